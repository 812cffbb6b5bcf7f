namespace Critterfold.Playtest;

/// <summary>How well a bot plays.</summary>
/// <param name="Lateness">The seconds by which its finger trails the best line.</param>
/// <param name="Sway">How far it may drift from that line, in metres.</param>
internal sealed record Skill(bool Steers, float Lateness, float Sway, float TapsPerSecond)
{
    public static readonly Skill Expert = new(Steers: true, Lateness: 0, Sway: 0, TapsPerSecond: 10);
    public static readonly Skill Casual = new(Steers: true, Lateness: 0.25f, Sway: 0.7f, TapsPerSecond: 5);
    public static readonly Skill Idle = new(Steers: false, Lateness: 0, Sway: 0, TapsPerSecond: 3);
}
