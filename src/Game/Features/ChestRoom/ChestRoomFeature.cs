/*
 * Binds the room's model, service, providers, view and controllers into the context, and ties
 * PopupType.ChestRoom to the popup controller, so that ChestRoomController can open the room by
 * that type alone.
 */
namespace Game.Features.ChestRoom;

/// <summary>Installs the room of chests that follows every few levels.</summary>
internal sealed class ChestRoomFeature : FeatureBase
{
    public override void InstallBindings()
    {
        Context.Bind<ChestRoomModel>();
        Context.Bind<ChestRoomService>();
        Context.Bind<IChestRoomSkinProvider, ChestRoomSkinProvider>();
        Context.Bind<IChestRoomMultiplierProvider, ChestRoomMultiplierProvider>();
        Context.BindFromHierarchy<ChestRoomPopupView>();
        Context.BindController<ChestRoomController>();
        Context.BindController<ChestRoomPopupController>().NonLazy();
        RegisterPopup<ChestRoomPopupController>(PopupType.ChestRoom);
    }
}
