/*
 * Holds the player's system as a number in the preferences, apart from what the engine is told to
 * bid. The public methods that change the robots' bidding end in Send, which adds the conventions
 * and applies both to the engine. The engine can therefore bid another system than
 * GetBiddingSystem returns, until SetSavedBiddingSystem brings the two together again.
 */
using System.Runtime.CompilerServices;
using NimbleBridge.Bidding;

namespace NimbleBridge.Deals;

/// <summary>Keeps the chosen system in the preferences and sends it, with its conventions, to the engine.</summary>
public sealed class BiddingSystemService(BiddingEngine engine, IBiddingConventionService biddingConventionService, IPreferences preferences)
    : IBiddingSystemService
{
    private bool _changedForLesson;

    public void SetBiddingSystemForLesson21AndAbove()
    {
        // The preference stays untouched, so GetBiddingSystem still returns the player's own
        // choice during the lesson.
        _changedForLesson = true;
        const BiddingSystem system = BiddingSystem.SaycStandard;
        Send(system, BiddingConventionOption.Taught(biddingConventionService.GetSelectedConventions(system)));
    }

    public bool IsSystemChangedForLesson21AndAbove() => _changedForLesson;

    /// <summary>
    /// Without saving, the engine changes but the stored choice doesn't.
    /// </summary>
    public void SetBiddingSystem(BiddingSystem system, bool saveInPreferences)
    {
        if (saveInPreferences)
        {
            preferences.SetInt(GameManager.BiddingSystemPreferenceKey, (int)system);
        }

        Send(system);
    }

    public BiddingSystem GetBiddingSystem() => (BiddingSystem)preferences.GetInt(GameManager.BiddingSystemPreferenceKey, 0);

    public BiddingSystem SetSavedBiddingSystem()
    {
        var system = GetBiddingSystem();
        Send(system);
        return system;
    }

    public string GetCurrentSystemName() => GetSystemName(GetBiddingSystem());

    public string GetSystemName(BiddingSystem system) => system switch
    {
        BiddingSystem.SaycStandard => "SAYC",
        BiddingSystem.TwoOverOneStandard => "2-Over-1",
        BiddingSystem.SimpleSayc => "Simple SAYC",
        _ => "",
    };

    /// <summary>
    /// A recorded 1 gives the system numbered 1 whatever the player chose; a 2 or a -1 gives the
    /// player's current choice.
    /// </summary>
    public BiddingSystem Convert(int biddingSystem) => biddingSystem is 0 or 1 ? (BiddingSystem)biddingSystem : GetBiddingSystem();

    /// <param name="conventions">By default those that the player chose for the system.</param>
    private void Send(
        BiddingSystem system, IReadOnlyCollection<BiddingConventionOptionType>? conventions = null, [CallerMemberName] string caller = "")
    {
        // The compiler fills in the caller's name, so the log tells which public method asked.
        // Logging first leaves this entry behind even if the engine call fails.
        CrashReporter.Log($"set_system({(int)system}, 0); called from {caller} method.");
        // Null alone stands for the player's choice; an empty collection is sent as it is.
        BiddingSetup.Apply(engine, system, conventions ?? biddingConventionService.GetSelectedConventions(system));
    }
}
