namespace Game.Views.UI;

/// <summary>The column of counters, in the order in which they slide in.</summary>
internal sealed class CountersLayoutView : Component
{
    internal required BaseCounterView[] _counters;

    public IReadOnlyList<BaseCounterView> Counters => _counters;
}
