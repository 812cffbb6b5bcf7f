namespace Critterfold.Engine;

public sealed class World;
