/*
 * Ties a monster's model and view together, so that callers can read state and world positions in
 * one place. The two positions throw until a size has been set.
 */
namespace Game.DataTypes;

/// <summary>One live monster: its species, its body and its state.</summary>
internal sealed class MonsterData(MonsterType type, MonsterView view, MonsterModel model)
{
    public MonsterType Type { get; } = type;
    public MonsterView View { get; } = view;
    public MonsterModel Model { get; } = model;

    public MonsterState State
    {
        get => Model.State;
        set => Model.State = value;
    }

    public MonsterSize Size => Model.Size;
    public bool IsActive => Model.IsActive();
    public Vector3 HeadPosition => View.GetHeadPoint().Position;
    public Vector3 ShotPosition => View.GetShotPoint().Position;

    /// <summary>
    /// Size lives in both model and view; changing it here keeps them in step.
    /// </summary>
    public void SetSize(MonsterSize size)
    {
        Model.Size = size;
        View.SetSize(size);
    }
}
