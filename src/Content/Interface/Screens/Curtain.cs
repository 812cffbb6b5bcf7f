using static Critterfold.Content.Ui;

namespace Critterfold.Content;

/// <summary>The colour that covers the scene between levels. Popups that wait for the next level stand in front of it.</summary>
internal static class Curtain
{
    public static TransitionSettings Settings() => new() { Duration = 0.4f, Color = Color.Hex(0xBFD4FF) };

    public static SceneObject Build()
    {
        var loader = Element("Loader", Picture(Icons.Spinner, 160).AsRect(out var spinner));
        return Sheet("Curtain",
            // It takes the presses meant for what it covers, so that a double tap on a closing popup does not start the run.
            Sheet("Transition")
                .With(new Image { BlocksPointer = true }, out var cover)
                .With(new TransitionView { _image = cover }),
            loader.Hidable(new LoaderView { _spinnerTransform = spinner }, PopIn(loader)));
    }
}
