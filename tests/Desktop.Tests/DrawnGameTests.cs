/*
 * Plays the game twice from the same seed and with the same taps, first without a window and then
 * with a display and mixed sound, and compares the two frame by frame. After each step the state
 * of the level, the saved game and a hash of all active places become one line of text, so the
 * first unequal line names the frame where the plays part. Exceptions written to the log during
 * either play are collected and fail the test as well.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Critterfold.Content;
using Critterfold.Device;
using Game;
using Game.Constants;
using Game.Models;

namespace Critterfold.Desktop.Tests;

/// <summary>
/// Bots and tests play without a window, and players always with one: the game drawn and heard must be the same game.
/// </summary>
public sealed class DrawnGameTests : IDisposable
{
    /// <summary>Into the battle of the first level.</summary>
    private const int Frames = 2100;

    private const int FramesBetweenTaps = 20;

    private static readonly Vector2 OpenSpace = new(Screen.Width / 2f, Screen.Height * 0.55f);

    private readonly TemporaryFolder _folder = new();
    /// <summary>
    /// A concurrent queue, so that faults logged from any thread can be added.
    /// </summary>
    private readonly ConcurrentQueue<Exception> _faults = new();

    public DrawnGameTests() => Log.Written += Record;

    public void Dispose()
    {
        // The event outlives this instance; a handler left on it would keep the instance alive and
        // go on recording for other tests.
        Log.Written -= Record;
        _folder.Dispose();
    }

    [Fact]
    public void The_same_taps_play_the_same_game_drawn_and_heard_as_without_a_window()
    {
        var undrawn = Play(drawn: false);
        var drawn = Play(drawn: true);

        // Faults come first, because an exception in one play is the likelier cause of any
        // difference after it.
        Assert.Empty(_faults);
        // Guards against an empty proof: two plays that never leave the menus would be equal too.
        // The spaces match the way the line is put together in Describe.
        Assert.Contains(undrawn.Frames, frame => frame.Contains($" {HeroState.Battle} "));
        var first = undrawn.Frames.Zip(drawn.Frames).ToList().FindIndex(pair => pair.First != pair.Second);
        if (first >= 0)
            Assert.Fail($"Frame {first} differs.\nUndrawn: {undrawn.Frames[first]}\nDrawn:   {drawn.Frames[first]}");
        // One more value is drawn from each generator at the end. They are equal only if both
        // plays left the generators in the same state, which catches a stray draw that moved
        // nothing yet.
        Assert.Equal(undrawn.Chances, drawn.Chances);
    }

    private (List<string> Frames, (float Game, float Looks) Chances) Play(bool drawn)
    {
        // Declared first and so disposed of last, after the display and the game that use it.
        using var window = drawn ? OpenOrSkip() : null;
        // A new store of preferences for each play, so that the second does not begin with what
        // the first has saved.
        var options = new WorldOptions { Seed = 7, DataFolder = _folder.Path, Prefs = new PrefStore() };
        using var game = new GameHost(options, Assert.Fail, new DeviceSettings());
        var world = game.World;
        using var display = window == null ? null : new Display(window, world);

        // What the sound device would take in a frame, so that sounds are made and end as they do when heard.
        var heard = new float[AudioMixer.SampleRate / 60];
        var frames = new List<string>();
        for (var frame = 0; frame < Frames; frame++)
        {
            // The boot scene gets no taps. Both plays count frames alike, so the taps fall on the
            // same frames.
            if (frame % FramesBetweenTaps == 0 && Scenes.Active.Name != GameScenes.Boot)
            {
                world.Input.PointerDown(OpenSpace);
                world.Input.PointerUp(OpenSpace);
            }

            world.Step();
            if (drawn)
                world.Audio.Mix(heard);
            frames.Add(Describe(world));
        }

        return (frames, (Chance.Game.Value(), Chance.Looks.Value()));
    }

    /// <summary>The level's state and the saved game, and where everything live stands.</summary>
    private static string Describe(World world)
    {
        var text = new StringBuilder();
        // Until the game's context exists, a line holds only the saved game and the places.
        if (Scenes.Find<GameContext>() is { } context)
        {
            var model = context.GetInstance<GameModel>();
            var squad = string.Join(' ', model.SquadMonsters.Select(monster => monster.Size));
            text.Append($"{model.LevelState} {model.HeroState} {model.GemsBalance} [{squad}] ");
        }

        var places = new StringBuilder();
        foreach (var scene in world.Scenes.All)
        {
            foreach (var root in scene.Roots)
                Place(root.Transform, places);
        }

        // Sixteen hex digits keep 2100 lines short. The hash tells that something stands
        // elsewhere, but not what.
        var hash = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(places.ToString())))[..16];
        return text.Append(Prefs.GetString(PlayerStateData.PlayerStateKey)).Append(" places ").Append(hash).ToString();
    }

    private static void Place(Transform transform, StringBuilder text)
    {
        // An inactive object ends the walk for its whole branch. Parents come before children, so
        // a changed order of objects also changes the hash.
        if (!transform.SceneObject.ActiveInHierarchy)
            return;

        text.Append($"{transform.SceneObject.Name} {transform.Position} {transform.Rotation}\n");
        foreach (var child in transform.Children)
            Place(child, text);
    }

    private static GlWindow OpenOrSkip()
    {
        try
        {
            return GlWindow.OpenHidden();
        }
        catch (StartException failure)
        {
            Assert.Skip(failure.Message);
            throw;
        }
    }

    private void Record(LogEntry entry)
    {
        if (entry.Exception != null)
            _faults.Enqueue(entry.Exception);
    }
}
