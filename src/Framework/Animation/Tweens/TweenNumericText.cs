/*
 * Shows a running count by interpolating between two whole numbers and printing the result to a
 * label. The subclasses differ only in the integer type they hold.
 */
using System.Globalization;
using Velkan.Animation.Base;
using Velkan.Animation.DataTypes;

namespace Velkan.Animation;

/// <summary>Counts a number up or down in a label, rounding up and never passing either end.</summary>
public abstract class TweenNumericTextBase : TweenSingleBase
{
    internal Label _text = null!;

    /// <summary>
    /// Null until the first print, so that one is always written. Later equal values are skipped,
    /// even if other code has changed the label meanwhile.
    /// </summary>
    private long? _prevPrintedValue;

    public override SceneObject GetSceneObject => _text.SceneObject;

    /// <summary>
    /// Rounds towards the larger number: 0 to 10 at 0.31 gives 3.1, shown as 4.
    /// </summary>
    private protected static float Count(float start, float end, float ratio) => MathF.Ceiling(Maths.Lerp(start, end, ratio));

    private protected void Print(long value)
    {
        if (value == _prevPrintedValue)
            return;

        _text.Text = value.ToString(CultureInfo.InvariantCulture);
        _prevPrintedValue = value;
    }
}

public sealed class TweenNumericTextInt : TweenNumericTextBase
{
    internal TweenIntValue _value;

    /// <summary>
    /// Only stores the range; the label follows when the ratio next changes.
    /// </summary>
    public void SetValue(int start, int end) => _value = new(start, end);

    protected override void UpdateValue(float ratio) => Print((int)Count(_value.Start, _value.End, ratio));
}

public sealed class TweenNumericTextLong : TweenNumericTextBase
{
    internal TweenLongValue _value;

    public void SetValue(long start, long end) => _value = new(start, end);

    protected override void UpdateValue(float ratio) => Print((long)Count(_value.Start, _value.End, ratio));
}
