namespace NimbleBridge.LessonsV2;

/// <summary>Shows a rule or a tip until it is closed.</summary>
internal sealed class LessonRuleStep : BaseLessonStep
{
    public override IEnumerator<Wait> Processor() => Scene.Rules.Teach(StepEntity.RuleEntity.Index, StepEntity.RuleEntity.Text);
}
