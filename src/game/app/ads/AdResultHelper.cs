/*
 * Turns an ad's result into the text that AdLockPresenter puts in its box. A value without a case
 * throws, so each new AdResult needs its own message here.
 */
using Ad.Model;

namespace Core.Ad.Utils;

/// <summary>What the player is told about how an ad ended.</summary>
public static class AdResultHelper
{
    /// <summary>
    /// LockedAds unlocks the screen on success without asking for a text, so the message for
    /// success does not appear by that route.
    /// </summary>
    public static string GetAdStatusString(AdResult result) => result switch
    {
        AdResult.NotInitialized => "Something went wrong...",
        AdResult.FailLoad => "Can't load AD. Please check your internet connection",
        AdResult.FailShow => "Can't show ad",
        AdResult.NetworkError => "Please check your internet connection",
        AdResult.AdClosed => "You closed the ad before finish. We can't give you reward.",
        AdResult.AdNotReady => "Can't find ad for you.",
        AdResult.Successfully => "Successfully",
        _ => throw new ArgumentOutOfRangeException(nameof(result), result, null),
    };
}
