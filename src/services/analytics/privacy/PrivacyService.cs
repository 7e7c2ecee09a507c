/*
 * Decides from one stored preference whether the notice is still due, and shows it as a copy of a
 * prefab. ShowPrivacyPolicy does not look at the preference itself, so callers ask
 * NeedShowPrivacyDialog first.
 */
using Engine.Platform;

namespace Analytics.Privacy;

public interface IPrivacyService
{
    bool NeedShowPrivacyDialog();

    Task ShowPrivacyPolicy();
}

/// <summary>Shows the privacy notice until the player has accepted it once.</summary>
public sealed class PrivacyService(string dialogPath, string privacyLink) : IPrivacyService
{
    public const string DialogPath = "Prefab/Analytics/pfPrivacyPolicy";
    /// <summary>
    /// Only the key's presence is tested. Changing its spelling would show the notice again to
    /// players who have accepted it.
    /// </summary>
    public const string PERMISSION_RECEIVED = "privicyPermissionReceived";

    private readonly string _dialogPath = dialogPath;
    private readonly string _privacyLink = privacyLink;

    public bool NeedShowPrivacyDialog() => !Preferences.Has(PERMISSION_RECEIVED);

    public async Task ShowPrivacyPolicy()
    {
        var notice = Resources.Require<SceneObject>(_dialogPath).Copy();
        var view = notice.Require<IPrivacyView>();
        view.SetUpInfo(_privacyLink);
        await view.WaitContinueClick();
        // Stored only after the click, so a game closed with the notice open still has to show it.
        Preferences.Set(PERMISSION_RECEIVED, PERMISSION_RECEIVED);
        notice.Destroy();
    }
}
