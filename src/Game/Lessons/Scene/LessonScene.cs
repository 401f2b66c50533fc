namespace NimbleBridge.Lessons;

/// <summary>What every kind of lesson works with: the table, the widgets over it, and the routines that drive them.</summary>
public sealed class LessonScene
{
    public LessonScene(GameFacade facade, LessonObjectsView view)
    {
        (Facade, View) = (facade, view);
        Table = new LessonTable(facade, view);
        Auction = new LessonAuction(facade, view, Table);
        Speeches = new LessonSpeeches(view, Auction, text => LessonSubjects.Named(this, text));
        Tricks = new LessonTricks(facade, view, Speeches);
        Completion = new LessonCompletion();
        facade.RightBottomButton.SortingOrder = Rules.SortingOrder = LessonObjectsView.SpeechOrder;
        Table.Dealt += Completion.NewDeal;
    }

    public GameFacade Facade { get; }
    public LessonObjectsView View { get; }
    public LessonTable Table { get; }
    public LessonAuction Auction { get; }
    public LessonSpeeches Speeches { get; }
    public LessonTricks Tricks { get; }
    public LessonCompletion Completion { get; }
    public LessonRules Rules => Facade.LessonLessonRules;

    /// <summary>Offers "Skip intro" with this action; none takes the offer away.</summary>
    public void OfferSkipIntro(Action? skip)
    {
        var button = Facade.RightBottomButton;
        (button.OnClicked, button.Active) = (skip, skip is not null);
    }

    /// <summary>Clears up after a step that was stopped midway, by a retry or by skipping the intro.</summary>
    public void Interrupt()
    {
        Speeches.HideAll();
        Tricks.StopWaiting();
        View.ClearStep();
    }
}
