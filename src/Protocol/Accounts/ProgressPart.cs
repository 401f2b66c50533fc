using System.Linq.Expressions;
using System.Reflection;

namespace NimbleBridge.Protocol;

/// <summary>One part of the progress record: the members that it covers, the rule that keeps it, and how its gains are told.</summary>
public sealed class ProgressPart
{
    private static readonly IEnumerable<ProgressGain> NoGains = [];

    private ProgressPart(ProgressRule rule, LambdaExpression[] members)
    {
        Rule = rule;
        Properties = [.. members.Select(PropertyOf)];
        Holds = HoldsBeyondStart;
    }

    public ProgressRule Rule { get; }

    public IReadOnlyList<PropertyInfo> Properties { get; }

    /// <summary>Adds to the first copy what the second holds of this part.</summary>
    public Action<UserGameProgress, UserGameProgress> Join { get; private init; } = (_, _) => { };

    /// <summary>Sets on a copy of the account's progress the device's own change to this part since the copy that it last had.</summary>
    /// <remarks>The arguments are the copy to change, the copy that the device last had, and the device's own.</remarks>
    public Action<UserGameProgress, UserGameProgress, UserGameProgress> Rebase { get; private init; } = (_, _, _) => { };

    /// <summary>What the first copy holds of this part beyond the second, as the player is told it.</summary>
    public Func<UserGameProgress, UserGameProgress, IEnumerable<ProgressGain>> Beyond { get; private init; } = (_, _) => NoGains;

    /// <summary>Whether a copy holds anything of this part that the player earned beyond what every new player starts with.</summary>
    public Func<UserGameProgress, bool> Holds { get; private init; }

    /// <summary>Sets this part of the first copy to the second's.</summary>
    public void Take(UserGameProgress into, UserGameProgress from)
    {
        foreach (var property in Properties)
        {
            property.SetValue(into, property.GetValue(from));
        }
    }

    /// <summary>A part that only grows.</summary>
    public static ProgressPart Joined(Action<UserGameProgress, UserGameProgress> join,
        Func<UserGameProgress, UserGameProgress, IEnumerable<ProgressGain>> beyond, params LambdaExpression[] members) =>
        new(ProgressRule.Joined, members) { Join = join, Beyond = beyond };

    /// <summary>A count that is earned and spent: the device's change since its last copy is added to the account's, never below zero.</summary>
    public static ProgressPart Counter(Expression<Func<UserGameProgress, int>> member, string one, string many)
    {
        var (get, property) = (member.Compile(), PropertyOf(member));
        return new(ProgressRule.Decided, [member])
        {
            Rebase = (into, basis, mine) => property.SetValue(into, Math.Max(0, get(into) + get(mine) - get(basis))),
            Beyond = (has, lacks) => [new(Math.Max(0, get(has) - get(lacks)), one, many)],
        };
    }

    /// <summary>A value that the player sets: the device's stands when it changed it since its last copy, else the account's.</summary>
    /// <param name="member">The value.</param>
    /// <param name="isEarned">Whether a value other than a new player's is progress, and not only a preference.</param>
    public static ProgressPart Choice<T>(Expression<Func<UserGameProgress, T>> member, bool isEarned)
    {
        var (get, property) = (member.Compile(), PropertyOf(member));
        return new(ProgressRule.Decided, [member])
        {
            Holds = progress => isEarned && !EqualityComparer<T>.Default.Equals(get(progress), get(ProgressContent.Start)),
            Rebase = (into, basis, mine) =>
            {
                if (!EqualityComparer<T>.Default.Equals(get(mine), get(basis)))
                {
                    property.SetValue(into, get(mine));
                }
            },
        };
    }

    /// <summary>Members that the server fills in itself, or that belong to the message.</summary>
    public static ProgressPart Kept(ProgressRule rule, params LambdaExpression[] members) => new(rule, members);

    /// <summary>What the player is told of is progress; so is whatever the server counted, when it differs from a new player's.</summary>
    private bool HoldsBeyondStart(UserGameProgress progress) =>
        Beyond(progress, ProgressContent.Start).Any(gain => gain.Count > 0) || (Rule == ProgressRule.ServersOwn
            && Properties.Any(property => !Equals(property.GetValue(progress), property.GetValue(ProgressContent.Start))));

    private static PropertyInfo PropertyOf(LambdaExpression member) =>
        (member.Body is UnaryExpression { NodeType: ExpressionType.Convert } convert ? convert.Operand : member.Body) is MemberExpression
        {
            Member: PropertyInfo property,
        }
            ? property
            : throw new ArgumentException($"{member} names no property of the progress record.");
}
