namespace Game.Components;

/// <summary>Marks an authored field after whose change an authoring tool must redraw the view.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class RedrawableAttribute : Attribute;

/// <summary><see cref="RedrawableAttribute"/> for the fields of a monster gate.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class GateRedrawAttribute : Attribute;

/// <summary><see cref="RedrawableAttribute"/> for the fields of an evolution gate.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class EvoGateRedrawAttribute : Attribute;
