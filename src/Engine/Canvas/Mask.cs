namespace Critterfold.Engine;

/// <summary>On a screen canvas, shows and lets press only what lies inside the object's upright rectangle.</summary>
public sealed class Mask : RectComponent;
