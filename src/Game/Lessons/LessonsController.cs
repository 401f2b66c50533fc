/*
 * Routes the selected lesson index to one of three kinds of lesson code. Initialize clears the
 * toolbar and switches the cards controller off, then adds a scripted controller, a step runner or
 * a step engine to this node and initializes it. All three work on the one Scene that the
 * constructor builds.
 */
namespace NimbleBridge.Lessons;

/// <summary>Starts the selected lesson on the table, with whichever kind of lesson code runs it.</summary>
public sealed class LessonsController : Node
{
    /// <summary>
    /// The position is the lesson index, and the array's length is the boundary: index 2 gets
    /// Lesson3Controller, while index 3 is past the end and is loaded from data.
    /// </summary>
    private static readonly Func<LessonScene, LessonController>[] ScriptedLessons =
    [
        scene => new Lesson1Controller(scene), scene => new Lesson2Controller(scene), scene => new Lesson3Controller(scene),
    ];

    public LessonsController(GameFacade facade)
    {
        this.Fill();
        Scene = new LessonScene(facade, Add(new LessonObjectsView(facade.LessonLessonRules)));
    }

    public LessonScene Scene { get; }

    /// <summary>The runner, when the lesson is one of its.</summary>
    public GenericLessonsController? Runner { get; private set; }

    /// <summary>The step engine, when the lesson is one of its.</summary>
    public LessonEntityController? Engine { get; private set; }

    public void Initialize()
    {
        var index = GameManager.Instance.SelectedLesson;
        Scene.Table.ClearToolbar();
        Scene.Facade.CardsController.Active = false;
        if (index < ScriptedLessons.Length)
        {
            Add(ScriptedLessons[index](Scene)).Initialize();
        }
        else if (index < LessonEntityReader.FirstIndex)
        {
            RunLesson(index, LessonReader.Load(index));
        }
        else
        {
            RunLesson(LessonEntityReader.Load(index));
        }
    }

    internal void RunLesson(LessonEntity lesson)
    {
        Engine?.Destroy();
        (Engine = Add(new LessonEntityController(Scene, lesson))).Initialize();
    }

    internal void RunLesson(int index, LessonData lesson)
    {
        // A runner left from an earlier call is destroyed first, so that two never drive the same
        // scene.
        Runner?.Destroy();
        (Runner = Add(new GenericLessonsController(Scene, index, lesson))).Initialize();
    }

    protected override void OnScreenResized()
    {
        // The auction is arranged again only while bidding is active and the layout has no lesson
        // bidding panels.
        if (Scene.Facade.BiddingController.IsActive && !Scene.Table.Layout.LessonBiddingPanels)
        {
            Scene.Table.ArrangeForAuction();
        }
    }
}
