namespace Game.Constants;

/// <summary>The tags by which one side of a contact recognises the other.</summary>
internal static class Tags
{
    public const string Hero = "Hero";
    public const string Monster = "Monster";
    public const string Ball = "Ball";
    public const string Obstacle = "Obstacle";
    public const string Boss = "Boss";
    public const string Ragdoll = "Ragdoll";
}
