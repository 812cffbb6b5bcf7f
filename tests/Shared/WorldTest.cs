namespace Critterfold.Testing;

internal static class Placeholder;
