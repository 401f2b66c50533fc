namespace NimbleBridge.Bridge;

/// <summary>The commands that the app gives the engine's dealer.</summary>
public enum ConstraintCommandIds
{
    ID_AND = 3,
    ID_OR = 4,
    ID_DIFF = 7,
    ID_KNOW = 28,
    ID_PLAYED = 37,
    ID_OUT = 50,
    ID_SET_CONTRACT = 81,
    ID_LOGGING = 84,
    ID_PRINT_CONSTRAINTS = 89,
    ID_GET_PLAYING_HAND = 92,
    ID_DEAL = 98,
    ID_RESET = 99,
}
