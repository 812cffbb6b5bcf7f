namespace Critterfold.Engine;

/// <summary>Sizes a label's rectangle to its text: the height of one that wraps, else the width.</summary>
public sealed class TextFitter : Layout
{
    /// <summary>Past this width a label that shrinks to fit does so.</summary>
    public float MaxWidth { get; init; } = float.MaxValue;

    protected override void Arrange()
    {
        var label = SceneObject.Require<Label>();
        RectTransform.Size = label.Wraps
            ? RectTransform.Size with { Y = label.RenderedHeight }
            : RectTransform.Size with { X = Math.Min(label.NaturalWidth, MaxWidth) };
    }
}
