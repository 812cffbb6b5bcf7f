namespace Game.Features.MonstersOffer;

/// <summary>Installs the popup that offers two monsters. Nothing asks for it yet, and it grants nothing.</summary>
internal sealed class MonstersOfferFeature : FeatureBase
{
    public override void InstallBindings()
    {
        Context.Bind<MonstersOfferService>();
        Context.BindFromHierarchy<MonstersOfferPopupView>();
        Context.BindController<MonstersOfferController>();
        Context.BindController<MonstersOfferPopupController>().NonLazy();
        RegisterPopup<MonstersOfferPopupController>(PopupType.MonstersOffer);
    }
}

/// <summary>The offer has nothing to tune so far.</summary>
internal sealed class MonstersOfferSettings;

/// <summary>The offer's way to the roster.</summary>
internal sealed class MonstersOfferService(MonstersService monstersService)
{
    public MonstersService MonstersService => monstersService;
}

/// <summary>The place for the rule that opens the offer; there is none so far.</summary>
internal sealed class MonstersOfferController(MonstersOfferSettings settings) : Controller
{
    public MonstersOfferSettings Settings => settings;
}
