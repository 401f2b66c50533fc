namespace NimbleBridge.Foundation;

/// <summary>Notifications between screens that don't know each other.</summary>
public static class Events
{
    public static readonly GlobalSignal<int, Vector2, Action?> OnAnimateRatingStars = new();

    /// <summary>Without a record, the listener takes the tournaments' current one.</summary>
    public static readonly GlobalSignal<RatingData?> OnRatingChanged = new();

    public static readonly GlobalSignal<bool> OnRatingPanelVisibilityChange = new();

    public static readonly GlobalSignal OnProfilePictureReady = new();

    /// <summary>True while the cards must keep their present draw order.</summary>
    public static readonly GlobalSignal<bool> OnCardSortingOrderBlockStateChanged = new();

    public static readonly GlobalSignal OnGoToLessons = new();

    /// <summary>The lesson's index from 0, and whether it was completed.</summary>
    public static readonly GlobalSignal<int, bool> OnLessonFinished = new();

    public static void AnimateRatingStars(int count, Vector2 startPosition, Action? onFinish = null) =>
        OnAnimateRatingStars.Raise(count, startPosition, onFinish);

    public static void FireRatingChanged(RatingData? newData = null) => OnRatingChanged.Raise(newData);

    public static void ChangeRatingPanelVisibility(bool visible) => OnRatingPanelVisibilityChange.Raise(visible);

    public static void FireProfilePictureReady() => OnProfilePictureReady.Raise();

    public static void ChangeCardSortingOrderBlockState(bool state) => OnCardSortingOrderBlockStateChanged.Raise(state);

    public static void GoToLessons() => OnGoToLessons.Raise();

    public static void FireLessonFinished(int index, bool completed) => OnLessonFinished.Raise(index, completed);
}
