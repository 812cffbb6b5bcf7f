/*
 * Holds one frame's figures; Level counts from 0, so the text adds 1, and Bytes appear in whole
 * KB.
 */
namespace Critterfold.Playtest;

/// <summary>What one frame cost the game's thread.</summary>
internal readonly record struct FrameCost(
    int Level, Phase Phase, int Number, double Ms, double LogicMs, long Bytes, int DrawCalls, int Triangles)
{
    public override string ToString() =>
        $"frame {Number}, level {Level + 1} {Phase}, {Ms:0.0} ms of which {LogicMs:0.0} logic, {Bytes / 1024} KB";
}
