namespace Game.DataTypes;

/// <summary>An amount added to one of the in-level counters without a pick-up.</summary>
internal readonly record struct CollectableClaimData(CollectableType Type, int Amount);

/// <summary>A reward to credit, with the world position of the interface element that it flies from.</summary>
internal readonly record struct ClaimRewardsData(RewardType Type, long Amount, Vector3 Position);

/// <summary>A finger's position and its movement since the previous frame, in screen pixels.</summary>
internal readonly record struct TouchMoveData(Vector3 Position, Vector3 Delta)
{
    public TouchMoveData(float x, float y, float z, float deltaX, float deltaY, float deltaZ)
        : this(new Vector3(x, y, z), new Vector3(deltaX, deltaY, deltaZ))
    {
    }
}
