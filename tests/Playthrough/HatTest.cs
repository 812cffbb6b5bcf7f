using Critterfold.Playtest;

namespace Critterfold.Playthrough;

/// <summary>For whole-game tests of the features that hand out hats.</summary>
public abstract class HatTest : PlaythroughTest
{
    /// <summary>One digit a hat, as far as any is not locked: 0 locked, 1 for sale, 2 owned, 3 worn.</summary>
    protected string HatStates =>
        string.Concat(Game.Get<SkinShopModel>().GetSkinsData(SkinType.Hat).Select(hat => (int)hat.State)).TrimEnd('0');

    /// <summary>The name of what stands on the hero's head beside the hair.</summary>
    protected string? WornHat =>
        Game.Get<HatSkinView>().Transform.Children.ToArray()
            .Select(child => child.SceneObject.Name)
            .SingleOrDefault(name => name != "Hair");

    /// <param name="states">Written as <see cref="HatStates"/> reads them.</param>
    protected void SaveHats(string states)
    {
        var skins = states.Select((state, index) => $$"""{"_index":{{index}},"_type":0,"_rarity":0,"State":{{state}}}""");
        Save(SkinShopStateController.ShopStateKey,
            $$"""{"_bundles":[{"_type":0,"_rarity":0,"_skins":[{{string.Join(',', skins)}}]}]}""");
    }

    /// <summary>Holds the running game, and then a fresh start of it, to the same gems and hats.</summary>
    protected void AssertKeptOverRestart(long gems, string hats, string? worn)
    {
        Assert.Equal((gems, hats, worn), (Model.GemsBalance, HatStates, WornHat));
        Launch();
        Assert.Equal((gems, hats, worn), (Model.GemsBalance, HatStates, WornHat));
    }

    private protected void WatchVideo(Component button)
    {
        Game.Press(button);
        Game.WatchVideo();
    }

    /// <summary>Taps where the button is, whether or not it would answer.</summary>
    private protected void TapOn(Component button) => Game.Tap(Pressable.MiddleOf(button.SceneObject));
}
