using YamlDotNet.Core.Events;
using YamlDotNet.Serialization;

namespace NimbleBridge.Progression;

/// <summary>Reads a YAML tag such as <c>!WinATrick</c> as the name of a subclass of the type that is expected there.</summary>
internal sealed class SubclassTagResolver : INodeTypeResolver
{
    public bool Resolve(NodeEvent? nodeEvent, ref Type currentType)
    {
        if (nodeEvent is not { Tag: { IsEmpty: false, Value: ['!', .. var name] } }
            || currentType.Assembly.GetType($"{currentType.Namespace}.{name}") is not { } subclass
            || !subclass.IsSubclassOf(currentType))
        {
            return false;
        }

        currentType = subclass;
        return true;
    }
}
