/*
 * Runs the monsters, one-time, skin unlock and rate popups inside a small context built for them,
 * without booting the game. The constructor attaches a phone, spawns a canvas that holds the popup
 * views together with OffersContext, and steps once so that the context is in place before a test
 * asks it for anything. Tests then open a popup, either by dispatching the event it waits for or
 * by calling the popups manager, and Press taps a button on screen. Results are read from the
 * shared models, the prefs and the manager's queue.
 */
using Critterfold.Content;
using Critterfold.Device;

namespace Critterfold.Game.Tests;

/// <summary>The popups that the game has but never opens, in a context that does.</summary>
public sealed class SpareOfferTests : WorldTest
{
    private readonly Phone _phone;
    private readonly OffersContext _context = new();

    public SpareOfferTests()
    {
        _phone = Phone.Attach(World);
        Ui.ScreenCanvas("Canvas", 0, SpareOffers.Popups()).With(_context).Spawn();
        Step();
    }

    private IPopupsManager Popups => _context.GetInstance<IPopupsManager>();

    private SkinShopModel Skins => _context.GetInstance<SkinShopModel>();

    [Fact]
    public void The_one_time_offer_gives_a_hat_for_a_video_and_then_cools_down()
    {
        var settings = _context.GetInstance<OneTimeOfferSettings>();
        // The level has to reach the offer's threshold before the event is dispatched, since the
        // event alone is what opens the popup here.
        _context.GetInstance<GameModel>().SetDebugLevel(settings.AvailableFromLevel);
        _context.DispatchEvent(SkinShopEvents.SkinShopLoaded);
        Press(_context.GetInstance<OneTimeOfferPopupView>().CtaButton);
        StepUntil(Popups.IsEmpty);
        Assert.Equal(settings.FirstIterationIndex, Skins.GetActiveSkinIndex(SkinType.Hat));
        // The stored iteration is one past the hat just given, so the next offer moves on: a hat
        // with index n leaves n + 1 in the prefs.
        Assert.Equal(settings.FirstIterationIndex + 1, Prefs.GetInt("OneTimeOffer_iteration"));

        // The same event that opened the offer a moment ago now opens nothing, because the
        // cooldown is running.
        _context.DispatchEvent(SkinShopEvents.SkinShopLoaded);
        Assert.True(Popups.IsEmpty());
        // Moving the stored time back by twice the cooldown stands in for waiting; a single length
        // would sit right on the boundary.
        Prefs.SetFloat("OneTimeOffer_cooldown", Prefs.GetFloat("OneTimeOffer_cooldown") - 2 * settings.CooldownSeconds);
        _context.DispatchEvent(SkinShopEvents.SkinShopLoaded);
        Assert.False(Popups.IsEmpty());
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void The_monsters_offer_closes_either_way(bool accepts)
    {
        var view = _context.GetInstance<MonstersOfferPopupView>();
        Popups.ShowPopup(PopupType.MonstersOffer);
        Assert.True(view.IsActiveSelf());
        Press(accepts ? view.CtaButton : view._cancelButton);
        StepUntil(Popups.IsEmpty);
        Assert.False(view.IsActiveSelf());
    }

    [Theory]
    [InlineData(true, SkinState.Equipped), InlineData(false, SkinState.Unlocked)]
    internal void A_free_skin_is_worn_without_a_video_or_left_on_sale(bool accepts, SkinState state)
    {
        var view = _context.GetInstance<SkinUnlockPopupView>();
        Popups.ShowPopup(OffersContext.SkinUnlock, new SkinUnlockPopupData(SkinType.Hat, SkinRarity.Common, 2, IsFree: true));
        Press(accepts ? view.CtaButton : view._cancelButton);

        // No page on the phone means that no video was started, even for the accepted skin.
        Assert.Null(_phone.Page);
        Assert.True(Popups.IsEmpty());
        Assert.Equal(state, Skins.GetSkinState(SkinType.Hat, SkinRarity.Common, 2));
        // The search includes inactive objects, so a preview model that was merely hidden would
        // fail this too.
        Assert.Null(_context.GetInstance<SkinPopupSceneView>().Container.SceneObject.Find<MeshRenderer>(includeInactive: true));
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void The_rate_prompt_never_opens_itself_and_when_opened_leads_to_the_store_or_closes(bool accepts)
    {
        var settings = _context.GetInstance<RateUsSettings>();
        var opened = new List<string>();
        World.UrlRequested += opened.Add;
        // Level and event are the ones the settings name for the prompt, so the empty queue below
        // shows that it holds back even when it is due.
        _context.GetInstance<GameModel>().SetDebugLevel(settings.RequestOnLevel);
        _context.GetInstance<OneTimeOfferModel>().MarkShown();
        _context.DispatchEvent(LevelEvents.Loaded);
        Assert.True(Popups.IsEmpty());

        Popups.ShowPopup(PopupType.RateUs);
        var view = _context.GetInstance<RateUsPopupView>();
        Press(accepts ? view._rateButton : view._closeButton);
        StepUntil(Popups.IsEmpty);
        // Accepting must request the store address exactly once, and closing must request nothing.
        Assert.Equal(accepts ? [settings.ApplicationURL] : [], opened);
    }

    private void Press(SimpleButton button)
    {
        // The button's bounds are read only after this second, so the tap lands where the button
        // is by then.
        StepSeconds(1);
        Tap(button.SceneObject.Rect.WorldBounds.Center);
    }

    private sealed class OffersContext : ContextBase
    {
        /// <summary>The skin unlock popup has no type of its own.</summary>
        public const PopupType SkinUnlock = PopupType.SkinShop;

        protected override void InstallBindings()
        {
            var (shop, skins, model) = (ShopSection.Settings(), new SkinShopModel(), new GameModel());
            skins.InitBundles(shop.Bundles);
            object[] instances = [.. SpareOffers.Settings(), Roster.Settings(), new CtaButtonSettings(), shop, skins, model];
            // The loop variable is typed as object, yet the tests ask for these by class, so
            // binding has to go by the runtime type.
            foreach (var instance in instances)
                BindInstance(instance);
            // The same object answers for both types, so a level set through GameModel is seen by
            // whatever reads PlayerStateData.
            BindInstance<PlayerStateData, GameModel>(model);
            Bind<MonstersStateModel>();
            Bind<MonstersService>();
            Bind<IPopupsManager, PopupsController>();
            Bind<IRewardedVideoService, EmptyRewardedVideoService>();
            BindController<CtaButtonController>().AsMultiply();

            BindFeature<MonstersOfferFeature>();
            BindFeature<RateUsFeature>();
            var switchedOff = new OneTimeOfferFeature();
            // This feature is installed by hand instead of through BindFeature, and it needs its
            // context before it can add bindings to it.
            switchedOff.SetContext(this);
            switchedOff.InstallBindings();

            BindFromHierarchy<SkinUnlockPopupView>();
            BindFromHierarchy<SkinPopupSceneView>();
            BindController<SkinUnlockPopupController>().NonLazy();
            // The manager opens only registered kinds, so without this line ShowPopup would log an
            // error and show nothing.
            GetInstance<IPopupsManager>().RegisterPopup<SkinUnlockPopupController>(SkinUnlock);
        }

        protected override void OnInitialized() => CreateLazySingletonControllers();
    }
}
