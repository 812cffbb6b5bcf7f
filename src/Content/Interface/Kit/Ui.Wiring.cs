/*
 * Joins a button's drawn face to the component that runs it. The type of the caller's out variable
 * picks the overload, which fills a new component with the parts of the face that it drives.
 * Dressed then adds what all the overloads share, and the result is both attached to the look and
 * handed back. Look and face must come from the same builder call, as the component sits on one
 * and refers into the other.
 */
namespace Critterfold.Content;

// The game's buttons: each puts a button component on one of the kit's faces, as in
// Wired(VideoButton("Revive", out var face), face, out CtaButton revive). The faces lay themselves out and squash.
internal static partial class Ui
{
    /// <summary>
    /// Reads no caption, so it also suits a face with only an icon.
    /// </summary>
    public static SceneObject Wired(SceneObject look, ButtonFace face, out SimpleButton button) =>
        look.With(button = Dressed(new SimpleButton(), face));

    public static SceneObject Wired(SceneObject look, ButtonFace face, out TextButton button) =>
        look.With(button = Dressed(new TextButton { _textField = face.Caption!, _rectTransform = face.Rect }, face));

    public static SceneObject Wired(SceneObject look, ButtonFace face, out RewardsButton button) => look.With(button = Dressed(
        new RewardsButton { _textField = face.Caption!, _rectTransform = face.Rect, _rewards = AmountOn(face) },
        face));

    public static SceneObject Wired(SceneObject look, ButtonFace face, out CtaButton button) => look.With(button = Dressed(
        new CtaButton
        {
            _textField = face.Caption!,
            _rectTransform = face.Rect,
            _videoIcon = face.Icon!,
            _plainIcon = face.PlainIcon,
            _spinnerTransform = face.Spinner!,
        },
        face));

    /// <summary>
    /// The face must have a caption, icon, spinner and reward row: the ! marks check nothing at run
    /// time.
    /// </summary>
    public static SceneObject Wired(SceneObject look, ButtonFace face, out CtaRewardsButton button) => look.With(button = Dressed(
        new CtaRewardsButton
        {
            _textField = face.Caption!,
            _rectTransform = face.Rect,
            _videoIcon = face.Icon!,
            _plainIcon = face.PlainIcon,
            _spinnerTransform = face.Spinner!,
            _rewardsTransform = face.RewardRow!,
            _rewards = AmountOn(face),
        },
        face));

    private static RewardsAmount AmountOn(ButtonFace face) => new(face.RewardIcon!, face.Reward!);

    /// <summary>
    /// Returns T, not SimpleButton, so that each overload can assign its own type to its out
    /// parameter.
    /// </summary>
    private static T Dressed<T>(T button, ButtonFace face) where T : SimpleButton
    {
        (button._enableStates, button._enableAnimation) = (true, false);
        (button._background, button._disabledSprite) = (face.Background, face.DisabledSprite);
        return button;
    }
}
