global using static Critterfold.Content.Tree;
