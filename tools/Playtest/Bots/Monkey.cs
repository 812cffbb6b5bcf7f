using Critterfold.Device;

namespace Critterfold.Playtest;

/// <summary>Does at random everything that a player, a window or the device can do to the game.</summary>
internal sealed class Monkey(GameSession game, Chance chance)
{
    private static readonly string[] Channels = ["desktop", "oppo", "xiaomi"];

    private Vector2 Anywhere => new(chance.Range(0f, Screen.Width), chance.Range(0f, Screen.Height));

    public static DeviceSettings NewDevice(Chance chance) => new() { Channel = Channels[chance.Range(0, Channels.Length)] };

    /// <summary>One input, and a pause that is often shorter than any animation.</summary>
    public void Act()
    {
        switch (chance.Range(0, 100))
        {
            case < 35: game.Tap(AButton()); break;
            case < 38: Hold(); break;
            case < 50: Hammer(); break;
            case < 70: game.Tap(Anywhere); break;
            case < 86: game.Drag(Anywhere, Anywhere, chance.Range(0.05f, 0.8f)); break;
            case < 88: Wheel(); break;
            case < 91: game.Press(Key.Escape); break;
            case < 94: Suspend(); break;
            case < 97: ChangeDevice(game.Phone.Settings); break;
            default: game.FrameSeconds = chance.Value() < 0.7f ? Time.Frame : chance.Range(0.02f, 0.12f); break;
        }

        game.Wait(MathF.Pow(chance.Value(), 3) * 0.9f);
    }

    private Vector2 AButton()
    {
        var buttons = game.World.Scenes.All.SelectMany(scene => scene.Roots).SelectMany(Pressable.Within).ToList();
        return buttons.Count == 0 ? Anywhere : Pressable.MiddleOf(buttons[chance.Range(0, buttons.Count)]);
    }

    /// <summary>Taps as fast as taps can come, at places chosen before the first of them changed the screen.</summary>
    private void Hammer()
    {
        Vector2[] places = [AButton(), AButton(), Anywhere];
        var (used, taps) = (chance.Range(1, places.Length + 1), chance.Range(2, 16));
        for (var i = 0; i < taps; i++)
            game.Tap(places[i % used]);
    }

    /// <summary>Keeps a button down while the game moves on, and lets it go in a state that may not expect it.</summary>
    private void Hold()
    {
        var place = AButton();
        game.World.Input.PointerDown(place);
        game.Wait(chance.Range(0.05f, 2));
        if (chance.Value() < 0.3f)
            game.Press(Key.Escape);
        game.Wait(chance.Range(0.05f, 2));
        game.World.Input.PointerUp(place);
        game.Step();
    }

    private void Wheel()
    {
        game.World.Input.PointerMove(AButton());
        game.World.Input.TurnWheel(new Vector2(0, chance.Range(-8, 9)));
        game.Step();
    }

    private void Suspend()
    {
        if (chance.Value() < 0.5f)
        {
            game.World.Input.PointerDown(Anywhere);
            game.Step();
        }

        game.World.HasFocus = false;
        game.Wait(chance.Range(0.05f, 1));
        game.World.HasFocus = true;
    }

    private void ChangeDevice(DeviceSettings device)
    {
        device.Videos = chance.Range(0, 4) switch { 0 => VideoSupply.Missing, 1 => VideoSupply.Failing, _ => VideoSupply.Ready };
        device.Boxes = (BoxSupply)chance.Range(0, 3);
        device.OfferRepeat = chance.Value() < 0.3f;
        device.Interstitials = chance.Value() < 0.3f;
        device.ExitDialog = chance.Value() < 0.2f;
    }
}
