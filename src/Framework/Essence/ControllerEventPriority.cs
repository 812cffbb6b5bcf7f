namespace Velkan.Essence;

/// <summary>Which siblings hear an event first. It has no bearing on the order in which they are ticked.</summary>
public enum ControllerEventPriority
{
    High,
    Regular,
    Low,
}
