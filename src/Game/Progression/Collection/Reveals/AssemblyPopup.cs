/*
 * Plays the joining of four pieces for a design that Assemble has already granted and equipped, so
 * the animation decides nothing. The constructor schedules the quarters one after another and then
 * the whole design. The OK button stays hidden until that last step, and closing lets an open
 * CollectionPopup lead the player on.
 */
namespace NimbleBridge.Progression;

/// <summary>Four pieces fly together into a design, which is now the player's and equipped.</summary>
public sealed class AssemblyPopup : ShowcasePopup
{
    private const float FirstPieceAt = 0.45f;
    private const float PieceSeconds = 0.3f;
    /// <summary>
    /// With four pieces this is 0.45 + 1.2 + 0.2 = 1.85 seconds, 0.2 after the last piece has
    /// landed.
    /// </summary>
    private const float WholeAt = FirstPieceAt + (PieceSeconds * CardDesign.PieceCount) + 0.2f;

    private readonly DesignView _view;

    private AssemblyPopup(CardDesign design)
    {
        _view = Prize.Add(new DesignView(design, PrizeHeight));
        // Starts from a bare grey card; the design is collected by now, so ShowHeld would give the
        // ending away.
        _view.ShowPieces([]);
        Below.Add(Plaque($"{design.Name}\n{(design is CardBack ? "CARDBACK" : "CARDFACE")} EQUIPPED!"));
        Below.Add(Button.Primary("OK", OnOkButtonClicked));
        Below.Hidden();

        foreach (var side in Enum.GetValues<Direction>())
        {
            // Each piece sets off as the one before it lands: at 0.45, 0.75, 1.05 and 1.35
            // seconds.
            this.After(FirstPieceAt + (PieceSeconds * (int)side), () => FlyIn(side));
        }

        this.After(WholeAt, ShowWhole);
    }

    /// <summary>Collects and equips a design whose four pieces are held, and shows it coming together.</summary>
    public static void Assemble(CardDesign design)
    {
        // Ownership comes before equipping, and both before the popup is built, so the result does
        // not depend on the animation being watched to its end.
        design.Grant();
        design.Equip();
        if (design is CardBack)
        {
            AnalyticsManager.Instance.LogCardbackEquipped(design.Name);
            AudioManager.Instance.PlayCardbackCompleteSequenceSound();
        }
        else
        {
            AnalyticsManager.Instance.LogCardfaceEquipped(design.Name);
        }

        PopupManager.Instance.ShowPopup(new AssemblyPopup(design));
    }

    protected override void OnBack()
    {
        // Below turns active in ShowWhole, so going back does nothing while the pieces are still
        // flying.
        if (Below.Active)
        {
            OnOkButtonClicked();
        }
    }

    private void FlyIn(Direction side)
    {
        var quarter = _view.AddQuarter(side);
        (quarter.Position, quarter.Alpha, quarter.Rotation) = (QuarterView.Outward(side) * PrizeHeight, 0, 50);
        quarter.FadeTo(1, PieceSeconds / 2);
        quarter.RotateTo(0, PieceSeconds);
        quarter.MoveTo(Vector2.Zero, PieceSeconds).Ease(Ease.InQuad).OnComplete(() =>
        {
            quarter.Flash(PieceSeconds);
            // The negative factor pushes the card the way the piece was flying, as if struck by
            // it.
            _view.PunchPosition(QuarterView.Outward(side) * -24, PieceSeconds * 0.8f, 1);
        });
    }

    private void ShowWhole()
    {
        _view.ShowWhole();
        if (_view.Design is CardFace face)
        {
            // A card face is shown off as a fan of cards, which takes the place of the single
            // picture.
            _view.Hidden();
            Prize.Add(new CardFan(face, CardValue.TEN, PrizeHeight * 0.75f)).Open(0.6f);
        }

        Prize.PunchScale(0.15f, 0.5f, 1);
        Celebrate();
        (Below.Active, Below.Alpha) = (true, 0);
        Below.FadeTo(1, 0.3f);
    }

    /// <summary>
    /// The collection is looked up after this popup has closed; if none is open, nothing further
    /// happens.
    /// </summary>
    private void OnOkButtonClicked() => Close(() => PopupManager.Instance.GetPopup<CollectionPopup>()?.OnAssembled());
}
