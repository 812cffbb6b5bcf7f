namespace Critterfold.Content;

/// <summary>
/// The parts of a button's look, for the component that gives it behaviour. What stands on the face is laid out by the
/// kit, and closes up when a part is switched off.
/// </summary>
internal sealed record ButtonFace(RectTransform Rect, Image Background, Sprite Sprite, Sprite DisabledSprite)
{
    public Label? Caption { get; init; }
    public Image? Icon { get; init; }

    /// <summary>Stands where the video icon was when the press asks for no video, so that the face keeps an icon.</summary>
    public Image? PlainIcon { get; init; }
    public RectTransform? Spinner { get; init; }
    public RectTransform? RewardRow { get; init; }
    public Image? RewardIcon { get; init; }
    public Label? Reward { get; init; }
}

// Buttons' looks. Each squashes when pressed; what a press means is added by whoever uses it.
internal static partial class Ui
{
    /// <summary>The width of the home screen's buttons down its sides, which line up in columns.</summary>
    public const float SideButtonSize = 170;

    /// <summary>From one side button to the next below it.</summary>
    public const float SideButtonPitch = 220;

    /// <summary>A button with anything on its face.</summary>
    public static SceneObject BlankButton(
        Tone tone, float width, float height, out ButtonFace face, params IEnumerable<SceneObject> content) =>
        Pressable(Skins.Button(tone, height), Skins.Button(Palette.Grey, height), width, Skins.Lift(height), out face, content);

    public static SceneObject PushButton(
        string caption, Tone tone, out ButtonFace face, Sprite? icon = null, float width = 520, float height = 160)
    {
        var (iconSize, margin) = (icon == null ? 0 : height * 0.58f, height * 0.5f);
        var picture = Picture(icon, iconSize).Its(out Image image);
        var text = Fitted(caption, height * 0.41f, width - iconSize - margin, out var label);
        var button = BlankButton(tone, width, height, out face, Row(height * 0.1f, icon == null ? [text] : [picture, text]));
        face = face with { Caption = label, Icon = icon == null ? null : image };
        return button.Named(caption);
    }

    /// <summary>
    /// Gold, with the video icon and a spinner that is switched off. Given a plain icon, the face shows that one, switched
    /// off, in the video icon's place whenever the press costs no video.
    /// </summary>
    public static SceneObject VideoButton(
        string caption, out ButtonFace face, float width = 600, float height = 180, Sprite? plain = null) =>
        PushButton(caption, Palette.Gold, out face, Icons.Video, width, height)
            .WithSpinner(ref face)
            .WithPlainIcon(ref face, plain);

    /// <summary>A caption over a gem and an amount.</summary>
    public static SceneObject RewardButton(
        string caption, Tone tone, out ButtonFace face, Sprite? icon = null, float width = 600, float height = 210)
    {
        var iconSize = icon == null ? 0 : height * 0.56f;
        var room = Math.Min(width - iconSize - 100, height * 1.6f);
        var picture = Picture(icon, iconSize).Its(out Image image);
        var lines = Element(
            "Lines",
            Fitted(caption, height * 0.3f, room, out var label).At(0, height * 0.16f),
            Amount(height * 0.29f, room, out var gem, out var amount).At(0, height * -0.185f).AsRect(out var row));
        lines.Sized(room, height);

        var button = BlankButton(tone, width, height, out face, Row(20, icon == null ? [lines] : [picture, lines]));
        face = face with { Caption = label, Icon = icon == null ? null : image };
        face = face with { RewardRow = row, RewardIcon = gem, Reward = amount };
        return button.Named(caption);
    }

    /// <summary>A gold reward button with the video icon, and a plain icon for a free press as on a video button.</summary>
    public static SceneObject VideoRewardButton(string caption, out ButtonFace face, Sprite? plain = null) =>
        RewardButton(caption, Palette.Gold, out face, Icons.Video)
            .WithSpinner(ref face)
            .WithPlainIcon(ref face, plain);

    /// <summary>The lesser choice: a caption, after an icon if given, on a faint capsule.</summary>
    public static SceneObject QuietButton(string caption, out ButtonFace face, Sprite? icon = null)
    {
        const float width = 420, height = 110;
        var (skin, iconSize) = (Skins.Quiet(height), icon == null ? 0 : height * 0.6f);
        var picture = Picture(icon, iconSize).Its(out Image image);
        var text = Fitted(caption, height * 0.46f, width - 70 - iconSize, out var label);
        var line = Row(14, icon == null ? [text] : [picture, text]);
        var button = Pressable(skin, skin, width, 0, out face, [line]);
        face = face with { Caption = label, Icon = icon == null ? null : image };
        return button.Named(caption);
    }

    /// <summary>A quiet button that says "Claim", with a gem and an amount after it.</summary>
    public static SceneObject QuietRewardButton(out ButtonFace face)
    {
        const string caption = "Claim";
        const float width = 500, height = 110;
        var (skin, size) = (Skins.Quiet(height), height * 0.46f);
        var line = Row(
            18,
            Fitted(caption, size, width * 0.32f, out var label),
            Amount(size, width * 0.5f, out var gem, out var amount).AsRect(out var row));
        var button = Pressable(skin, skin, width, 0, out face, [line]);
        face = face with { Caption = label, RewardRow = row, RewardIcon = gem, Reward = amount };
        return button.Named(caption);
    }

    /// <summary>A square button with an icon and, if given, a word across its lower edge.</summary>
    public static SceneObject IconButton(Sprite icon, Tone tone, out ButtonFace face, float size = 150, string? caption = null)
    {
        var picture = Picture(icon, size * 0.68f).At(0, caption == null ? 0 : size * 0.04f).Its(out Image image);
        var word = Caption(caption ?? "", size * 0.23f, size * 0.9f).At(0, size * -0.43f).Its(out Label label);
        var button = BlankButton(tone, size, size + 8, out face, caption == null ? [picture] : [picture, word]);
        face = face with { Icon = image, Caption = caption == null ? null : label };
        return button.Named(caption ?? icon.Name);
    }

    /// <summary>An icon button of the home screen's sides, with a word under its icon.</summary>
    public static SceneObject SideButton(Sprite icon, Tone tone, string caption, out ButtonFace face) =>
        IconButton(icon, tone, out face, SideButtonSize, caption);

    /// <summary>Places a side button at the given place down the left or the right edge, counted from the top.</summary>
    public static SceneObject AtSide(this SceneObject button, Vector2 edge, int place)
    {
        const float inset = 120, top = 330;
        return button.At(edge, edge.X < 0.5f ? inset : -inset, top - place * SideButtonPitch);
    }

    public static SceneObject RoundButton(Sprite icon, Tone tone, out ButtonFace face, float size = 130)
    {
        var (skin, grey) = (Skins.RoundButton(tone, size), Skins.RoundButton(Palette.Grey, size));
        var picture = Picture(icon, size * 0.52f).Its(out Image image);
        var button = Pressable(skin, grey, size, Skins.Lift(size) - 2, out face, [picture]);
        face = face with { Icon = image };
        return button.Named(icon.Name);
    }

    public static SceneObject CloseButton(out ButtonFace face) =>
        RoundButton(Icons.Cross, Palette.Coral, out face, 120).Named("Close");

    private static SceneObject Pressable(
        Sprite skin, Sprite disabled, float width, float lift, out ButtonFace face, IEnumerable<SceneObject> content)
    {
        var lifted = Sheet("Content", content).Stretched(new Insets(0, lift * 2, 0, 0));
        var look = Surface(skin, 0, 0, lifted).Stretched().Its(out Image image);
        var button = Element("Button", look).Sized(width, skin.Size.Y).With(new PressSquash(look.Transform));
        face = new ButtonFace(button.Rect, image, skin, disabled);
        return button;
    }

    private static SceneObject WithSpinner(this SceneObject button, ref ButtonFace face)
    {
        var spinner = Picture(Icons.Spinner, 0).Stretched().Hidden();
        face.Icon?.SceneObject.Holding(spinner);
        face = face with { Spinner = spinner.Rect };
        return button;
    }

    private static SceneObject WithPlainIcon(this SceneObject button, ref ButtonFace face, Sprite? plain)
    {
        if (plain == null)
            return button;

        var video = face.Icon!.SceneObject;
        var standIn = Picture(plain, video.Rect.SizeDelta.X).Hidden().Its(out Image image);
        video.Transform.Parent!.SceneObject.Holding(standIn);
        standIn.Transform.SiblingIndex = video.Transform.SiblingIndex;
        face = face with { PlainIcon = image };
        return button;
    }

    /// <summary>A caption as wide as its text, up to a limit.</summary>
    private static SceneObject Fitted(string text, float size, float maxWidth, out Label label) =>
        Caption(text, size, maxWidth).Its(out label).With(new TextFitter { MaxWidth = maxWidth });
}
