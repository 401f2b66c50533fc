namespace NimbleBridge.LessonsV2;

/// <summary>Shows the contract, and flies it to the toolbar.</summary>
internal sealed class LessonContractFlyStep : BaseLessonStep
{
    public override IEnumerator<Wait> Processor()
    {
        Scene.Auction.InitRegularGameToolbar();
        return Scene.Auction.FlyContract();
    }
}
