namespace Game.Features.SkinShop.DataTypes;

// Saved games store the numbers of these types, all but SkinHairStyle.
internal enum SkinType
{
    Hat,
}

internal enum SkinRarity
{
    Common,
    Premium,
}

internal enum SkinState
{
    Locked,

    /// <summary>For sale.</summary>
    Unlocked,
    Owned,

    /// <summary>Owned and worn.</summary>
    Equipped,
}

/// <summary>The hair that the hero shows under a hat.</summary>
internal enum SkinHairStyle
{
    Cropped,
    Full,
    Headphones,
    Hidden,
}
