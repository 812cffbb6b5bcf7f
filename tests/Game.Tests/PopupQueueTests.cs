/*
 * Checks how the popups manager orders its requests: one popup at a time, the rest waiting, with
 * additive popups, bad requests and restarts as the special cases. PopupContext registers two
 * small popups, TextPopup for Win and PlainPopup for ChestRoom, which write to the shared _shown
 * list when they appear. Tests ask for popups through _popups, close them through the Win and
 * Chest controllers, and compare _shown with the expected order.
 */
namespace Critterfold.Game.Tests;

public sealed class PopupQueueTests : WorldTest
{
    private readonly List<string> _shown = [];
    private readonly PopupContext _context;
    private readonly PopupsController _popups;

    public PopupQueueTests()
    {
        // The list travels as a setting of the context, which hands it to both popup constructors,
        // so they write to the very list the tests read.
        _context = Spawn(new PopupContext { _settings = [_shown] });
        Step();
        // The cast gives access to the child controllers, through which the tests close a popup as
        // its own code would.
        _popups = (PopupsController)_context.GetInstance<IPopupsManager>();
    }

    private AbstractPopupController Win => _popups.Children.OfType<TextPopup>().Single();

    private AbstractPopupController Chest => _popups.Children.OfType<PlainPopup>().Single();

    [Fact]
    public void Popups_are_shown_in_turn_and_a_kind_is_queued_once()
    {
        _popups.ShowPopup(PopupType.Win, "first");
        _popups.ShowPopup(PopupType.ChestRoom);
        _popups.ShowPopup(PopupType.Win, "second");
        Step(2);
        // Only the first request is on screen: ChestRoom waits, and the second Win is refused with
        // a log entry, so "second" never reaches the list.
        Assert.Equal(["first"], _shown);
        Assert.Contains("Trying to show \"Win\" popup twice.", Assert.Single(Logged).Message);

        Win.HidePopup();
        // The waiting popup appears within the HidePopup call itself, as no frame is stepped in
        // between.
        Assert.Equal(["first", "plain"], _shown);
        Assert.False(_popups.IsEmpty());
        Chest.HidePopup();
        Assert.True(_popups.IsEmpty());
    }

    [Fact]
    public void An_additive_popup_covers_the_current_one_which_is_not_shown_again()
    {
        _popups.ShowPopup(PopupType.ChestRoom);
        _popups.ShowPopupAdditive(PopupType.Win, "over");
        Win.HidePopup();
        Step();

        Assert.Equal(["plain", "over"], _shown);
        // Chest stayed open beneath the additive popup, so closing that one must not run its shown
        // handler again; "plain" is listed once.
        Assert.True(Chest.IsPopupShown);
    }

    [Theory]
    [InlineData("Win", "Popup requires argument of type String.")]
    [InlineData("Fail", "Popup with type \"Fail\" is not registered")]
    public void A_bad_request_is_logged_and_blocks_nothing(string type, string message)
    {
        _popups.ShowPopup(Enum.Parse<PopupType>(type), 42);

        // An empty queue shows that the failed request holds no place that later popups would wait
        // behind.
        Assert.True(_popups.IsEmpty());
        Assert.Contains(message, Assert.Single(Logged).Message);
    }

    [Fact]
    public void A_bad_request_behind_another_is_dropped_in_its_turn_and_its_kind_can_be_asked_for_again()
    {
        _popups.ShowPopup(PopupType.ChestRoom);
        // The argument is wrong, but the request waits behind ChestRoom and is dropped when its
        // turn comes. Win must not stay marked as queued after that, or the "later" request would
        // be refused as a repeat.
        _popups.ShowPopup(PopupType.Win, 42);

        Chest.HidePopup();
        Assert.True(_popups.IsEmpty());
        _popups.ShowPopup(PopupType.Win, "later");

        Assert.Equal(["plain", "later"], _shown);
    }

    [Fact]
    public void A_restart_closes_shown_and_waiting_popups_alike()
    {
        _popups.ShowPopup(PopupType.Win, "before");
        _popups.ShowPopup(PopupType.ChestRoom);
        _context.DispatchEvent(LevelEvents.Restart);
        Assert.True(_popups.IsEmpty());
        // A View left in the scene would mean that the queue was emptied while a popup stayed on
        // screen.
        Assert.Empty(Scenes.FindAll<View>());

        _popups.ShowPopup(PopupType.Win, "after");
        Assert.Equal(["before", "after"], _shown);
    }

    private sealed class View : Component;

    private sealed class PlainPopup(List<string> shown) : BasePopupController(Spawn(new View()))
    {
        protected override void OnPopupShown() => shown.Add("plain");
    }

    /// <summary>
    /// The type argument is what a request's data is checked against, so 42 is rejected before
    /// OnPopupShown runs.
    /// </summary>
    private sealed class TextPopup(List<string> shown) : BasePopupController<string>(Spawn(new View()))
    {
        protected override void OnPopupShown(string data) => shown.Add(data);
    }

    private sealed class PopupContext : ContextBase
    {
        protected override void InstallBindings()
        {
            Bind<IPopupsManager, PopupsController>();
            // Both controllers are created with the context, so Win and Chest can be found before
            // either popup has been shown.
            BindController<TextPopup>().NonLazy();
            BindController<PlainPopup>().NonLazy();
            GetInstance<IPopupsManager>().RegisterPopup<TextPopup>(PopupType.Win);
            GetInstance<IPopupsManager>().RegisterPopup<PlainPopup>(PopupType.ChestRoom);
        }

        protected override void OnInitialized() => CreateLazySingletonControllers();
    }
}
