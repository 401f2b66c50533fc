namespace NimbleBridge.Menus;

/// <summary>Offers the invitation after twenty lessons.</summary>
public sealed class ShowInviteToTheGamePopupLessonsCriterion() : OnceCriterion("show-invite-to-the-game-popup-lessons-criterion-satisfied")
{
    protected override bool IsDue(Player player) => player.CompletedLessons.Count >= 20;
}
