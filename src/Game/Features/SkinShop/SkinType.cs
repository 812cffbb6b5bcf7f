namespace Game.Features.SkinShop.DataTypes;

internal enum SkinType
{
    Hat,
}
