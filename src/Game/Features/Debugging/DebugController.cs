/*
 * Writes the values of DebugSettings into the game and skin shop models when the controller is
 * initialized, and does nothing outside the editor.
 */
namespace Game.Features.Debugging;

/// <summary>Gives the editor its start state, in place of a saved game.</summary>
internal sealed class DebugController(GameModel model, DebugSettings settings, SkinShopModel skins) : Controller
{
    protected override void OnInitialized()
    {
        if (!Application.IsEditor)
            return;

        // The setting counts from 1 and the model from 0.
        model.SetDebugLevel(settings.Level - 1);
        (model.BallLevel, model.PowerLevel, model.GemsBalance) = (settings.BallLevel, settings.PowerLevel, settings.GemsBalance);
        // With 5 unlocked and 2 owned, hats 0 and 1 become owned, 2 to 4 unlocked, and later ones
        // keep their state.
        for (var i = 0; i < settings.UnlockedHats; i++)
            skins.SetSkinState(SkinType.Hat, SkinRarity.Common, i, i < settings.OwnedHats ? SkinState.Owned : SkinState.Unlocked);
    }
}
