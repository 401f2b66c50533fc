using System.CommandLine;

namespace NimbleBridge.Tool;

/// <summary>A sub-command of the tool. It prints its summary last and returns non-zero when something failed.</summary>
internal interface IToolCommand
{
    Command Create();
}
