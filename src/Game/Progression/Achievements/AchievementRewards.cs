/*
 * Pays out a completed achievement once and then shows what was won. Collect checks that the
 * achievement is waiting, marks it collected, lets Grant store each of its gifts, and ends with
 * Reveal, which opens at most one popup. Both steps look up the card design through DesignOf,
 * which the achievement rows also use for their preview.
 */
namespace NimbleBridge.Progression;

/// <summary>Gives an achievement's reward, and shows it off.</summary>
internal static class AchievementRewards
{
    private const string RevealTitle = "Reward: ";

    private static PopupManager Popups => PopupManager.Instance;

    /// <summary>
    /// A card back takes precedence over a card face. The cast gives both sides of the ?? a common
    /// type.
    /// </summary>
    public static CardDesign? DesignOf(BaseAchievement achievement) =>
        (CardDesign?)GameManager.Instance.CardBackRegistry.Get($"{achievement.CardBack}")
        ?? GameManager.Instance.CardFaceRegistry.Get($"{achievement.CardFace}");

    /// <param name="source">Where the coins fly from.</param>
    public static void Collect(BaseAchievement achievement, Node source)
    {
        if (achievement.IsWaiting)
        {
            // This makes IsWaiting false, so a second call for the same achievement pays nothing.
            achievement.Collected = true;
            Grant(achievement, source);
            Reveal(achievement);
        }
    }

    /// <summary>
    /// The gifts are independent of each other: one achievement can give points, a border, a table
    /// top and a design together.
    /// </summary>
    private static void Grant(BaseAchievement achievement, Node source)
    {
        if (achievement.Points > 0)
        {
            PointsReward.Pay(achievement.Points, source);
        }

        // Null when the achievement has no border; a border already held is neither added nor
        // saved again.
        if (achievement.PortraitBorderId?.ToString() is { } border && !PortraitsAndBordersRepository.Instance.HasBorderById(border))
        {
            PortraitsAndBordersRepository.Instance.AddBorderId(border);
            PortraitsAndBordersRepository.Instance.Save();
        }

        if (achievement.TableTopId is { } tableTop)
        {
            TableTopRepository.Instance.Add(tableTop);
            TableTopRepository.Instance.Save();
        }

        DesignOf(achievement)?.Grant();
    }

    /// <summary>
    /// Shows the first match of back, face, table top and border. An achievement that gives only
    /// points opens no popup.
    /// </summary>
    private static void Reveal(BaseAchievement achievement)
    {
        var info = $"<font=\"Ruda-Black SDF\">\"{achievement.Name}\"</font> Achievement Completed!";
        if (DesignOf(achievement) is CardBack back)
        {
            // The back's popup takes the only place for a design, so a border won with it is told
            // of by a follow-up message; without a border there is none.
            Popups.ShowCardBackAnimationPopup(back, RevealTitle, info, achievement.PortraitBorderId is null ? null : MentionBorder);
        }
        else if (DesignOf(achievement) is CardFace face)
        {
            Popups.ShowCardFaceAnimationPopup(face, RevealTitle, info);
        }
        else if (achievement.TableTopId is { } tableTop)
        {
            Popups.ShowTableTopAnimationPopup(tableTop, RevealTitle, info, AskForRating);
        }
        else if (achievement.PortraitBorderId is { } border)
        {
            Popups.ShowPortraitUnlockedPopup(border);
        }
    }

    private static void AskForRating() => Popups.PromptIfDue<ShowPreStarRatingPopupLessonsCriterion>(PromptPopups.ShowPreStarRatingPopup);

    private static void MentionBorder() =>
        Popups.ShowMessagePopup("You have also unlocked a new Portrait Border. Visit your Player Profile to equip it!", "Show Me", () =>
        {
            Popups.HidePopup<AchievementsPopup>();
            Popups.ShowProfilePopup(HUDController.Instance.UpdateProfilePicture, showBorders: true);
        });
}
