/*
 * Checks how hat states are loaded from and saved to the preferences, without booting the whole
 * game. Load stores a text, builds a bundle of three hats in the model and spawns a small context
 * around the state controller; dispatching PlayerStateLoaded then brings the saved states into the
 * model. The tests read the result as a string of digits, or dispatch a shop or level event and
 * look at what was written back.
 */
using Critterfold.Content;

namespace Critterfold.Game.Tests;

public sealed class SkinStateTests : WorldTest
{
    private const string Key = SkinShopStateController.ShopStateKey;

    private readonly SkinShopModel _model = new();
    private ContextBase _context = null!;

    /// <summary>
    /// One digit a hat in index order, so "302" is the first worn, the second locked and the third
    /// owned.
    /// </summary>
    private string States => string.Concat(_model.GetSkinsData(SkinType.Hat).Select(skin => (int)skin.State));

    [Fact]
    public void The_saved_form_is_kept_to_the_letter()
    {
        const string saved = """{"_bundles":[{"_type":0,"_rarity":0,"_skins":[{"_index":0,"_type":0,"_rarity":0,"State":2},"""
            + """{"_index":1,"_type":0,"_rarity":0,"State":3},{"_index":2,"_type":0,"_rarity":0,"State":0}]}]}""";
        Load(saved);
        // With the key gone, the text found below can only have been written in answer to the
        // event.
        Prefs.DeleteKey(Key);
        _context.DispatchEvent(LevelEvents.Next);

        Assert.Equal(saved, Prefs.GetString(Key));
        Assert.Equal(1, _model.GetActiveSkinIndex(SkinType.Hat));
    }

    /// <summary>
    /// Two hats saved as worn leave the later one worn and the earlier one owned, hence "203". The
    /// unknown state 9 leaves its hat locked without spoiling the entry after it.
    /// </summary>
    [Theory]
    [InlineData("", "000"), InlineData("not json", "000"), InlineData("""{"_bundles":[{},null,{"_skins":[null]}]}""", "000")]
    [InlineData("""{"_bundles":[{"_skins":[{"_index":0,"State":3},{"_index":2,"State":3}]}]}""", "203")]
    [InlineData("""{"_bundles":[{"_skins":[{"_index":0,"State":9},{"_index":1,"State":1}]}]}""", "010")]
    public void An_odd_save_loads_as_far_as_it_makes_sense(string saved, string states)
    {
        Load(saved);
        Assert.Equal(states, States);
    }

    /// <summary>
    /// Indexes 7 and -1 lie outside the three hats, and no bundle has rarity 1. The stray stands
    /// three times in the save, yet one log entry is expected.
    /// </summary>
    [Theory]
    [InlineData("""{"_index":7,"State":3}"""), InlineData("""{"_index":-1,"State":2}""")]
    [InlineData("""{"_rarity":1,"State":2}""")]
    public void Skins_that_are_no_longer_sold_are_logged_once_and_cost_none_of_the_others(string stray)
    {
        Load($$"""{"_bundles":[{"_skins":[{"_index":0,"State":3},{{stray}},{"_index":2,"State":2},{{stray}},{{stray}}]}]}""");

        Assert.Equal("302", States);
        Assert.Single(Logged, entry => entry.Message.Contains("There is no skin"));
    }

    /// <summary>
    /// When the save has the second hat worn, the first is still given, but only as owned: "230".
    /// </summary>
    [Theory]
    [InlineData("", "300"), InlineData("""{"_bundles":[{"_skins":[{"_index":1,"State":3}]}]}""", "230")]
    [InlineData("""{"_bundles":[{"_skins":[{"_index":0,"State":3}]}]}""", "300")]
    public void The_first_skin_of_an_always_equipped_bundle_is_free_and_worn_unless_another_is(string saved, string states)
    {
        Load(saved, isAlwaysEquipped: true);
        Assert.Equal(states, States);
        Assert.True(_model.HasActiveSkin(SkinType.Hat));
    }

    /// <summary>
    /// The iteration wraps round the three hats, so 3 gives 0 and -1 gives 2. Iteration 1 lands on
    /// the owned hat and yields hat 0, not hat 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0), InlineData(1, 0), InlineData(2, 2), InlineData(3, 0), InlineData(-1, 2)]
    public void An_offer_steps_over_owned_skins_and_comes_round(int iteration, int index)
    {
        Load("""{"_bundles":[{"_skins":[{"_index":1,"State":2}]}]}""");
        Assert.Equal(index, _model.GetNotOwnedSkinData(SkinType.Hat, iteration).Index);
    }

    [Theory]
    [InlineData(false, "010"), InlineData(true, "003")]
    public void A_hat_put_on_sale_or_put_on_is_saved_at_once(bool putOn, string states)
    {
        Load("");
        if (putOn)
        {
            _model.SetActiveSkin(SkinType.Hat, SkinRarity.Common, 2);
            _context.DispatchEvent(SkinShopEvents.SkinChanged, SkinType.Hat);
        }
        else
        {
            _model.SetSkinUnlocked(SkinType.Hat, SkinRarity.Common, 1);
            _context.DispatchEvent(SkinShopEvents.SkinUnlocked);
        }

        // Loading the stored text again shows what was saved, not just what the model held.
        Load(Prefs.GetString(Key));
        Assert.Equal(states, States);
    }

    /// <summary>
    /// Can be called again within a test: the same model gets its bundles anew and a new context
    /// replaces the one in the field. The text and the bundles must be in place before the event is
    /// dispatched.
    /// </summary>
    private void Load(string saved, bool isAlwaysEquipped = false)
    {
        var real = ShopSection.Settings();
        var settings = new SkinShopSettings
        {
            PriceFormatter = real.PriceFormatter,
            RoundRule = real.RoundRule,
            BasePriceMultiplier = 1,
            EarnGemsMultiplier = 1,
            HairStyles = [],
            _redCapSkin = Hats.All[0],
            Bundles =
            [
                new()
                {
                    Type = SkinType.Hat,
                    Rarity = SkinRarity.Common,
                    IsLocked = true,
                    IsAlwaysEquipped = isAlwaysEquipped,
                    Items = Hats.All[..3],
                },
            ],
        };
        Prefs.SetString(Key, saved);
        _model.InitBundles(settings.Bundles);
        _context = Spawn(new StateContext(_model, settings));
        Step();
        _context.DispatchEvent(GameEvents.PlayerStateLoaded);
    }

    /// <summary>
    /// Binds the model it is handed, so that the test and the controller work on the same skins.
    /// </summary>
    private sealed class StateContext(SkinShopModel model, SkinShopSettings settings) : ContextBase
    {
        protected override void InstallBindings()
        {
            BindInstance(model);
            BindInstance(settings);
            BindController<SkinShopStateController>();
        }

        /// <summary>
        /// Nothing here asks for the controller by type, so it has to be created up front to hear
        /// the events.
        /// </summary>
        protected override void OnInitialized() => CreateLazySingletonControllers();
    }
}
