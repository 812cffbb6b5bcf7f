/*
 * Starts a tool scene in the editor profile, plays a row of key presses into it and compares the
 * subject that the preview maker ends on, so one case can check both stepping and wrapping in a
 * list.
 */
using Critterfold.Content;

namespace Critterfold.Game.Tests;

public sealed class ToolSceneTests() : WorldTest(new WorldOptions { Profile = Profile.Editor })
{
    // D steps on and A back; stepping off either end of the list lands on the other.
    public static TheoryData<string, string, string> Subjects => new()
    {
        { "hats", "", $"{Hats.All[0].Prefab.Name}.png" },
        { "hats", "A", $"{Hats.All[^1].Prefab.Name}.png" },
        { "hats", "ADD", $"{Hats.All[1].Prefab.Name}.png" },
        { "monsters", "DDDDDDDD", "Wind" },
        { "monsters", "DDDDDDDDD", "Bat" },
        { "portraits", new string('A', 22), "Bat" },
        { "portraits", new string('A', 23), "Wind" },
    };

    [Theory]
    [MemberData(nameof(Subjects))]
    public void A_and_D_leaf_through_the_subjects_round_and_round(string scene, string keys, string subject)
    {
        ToolScenes.Start(World, scene);
        Step(2);
        // The world steps after each press so that one letter counts as one move; an empty string
        // checks the opening subject.
        foreach (var key in keys.Select(letter => Enum.Parse<Key>($"{letter}")))
        {
            World.Input.KeyDown(key);
            World.Input.KeyUp(key);
            Step(2);
        }

        Assert.Equal(subject, Scenes.Find<PreviewMaker>()!.Subject);
    }
}
