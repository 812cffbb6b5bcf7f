/*
 * Draws the multiplier badge as its controller directs, and starts no motion by itself.
 */
namespace Game.Views.UI;

/// <summary>The badge with the multiplier reached so far.</summary>
internal sealed class MultiplierCounterView : HidableObject
{
    internal required Label _multiplierText;
    internal required Transform _raysTransform;

    public void SetMultiplier(float multiplier) => _multiplierText.Text = multiplier.ToMultiplierString();

    public void SetScale(float scale) => Transform.SetScale(scale);

    /// <summary>
    /// Adds to the present angle, so repeated calls keep the rays turning.
    /// </summary>
    public void RotateRays(float degrees) => _raysTransform.AddLocalRotationZ(degrees);
}
