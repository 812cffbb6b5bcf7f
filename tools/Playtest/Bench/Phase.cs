namespace Critterfold.Playtest;

/// <summary>The part of a level that a frame falls in, for the figures that the benchmark keeps apart.</summary>
internal enum Phase
{
    Load,
    Menu,
    Run,
    Battle,
    Finale,
}
