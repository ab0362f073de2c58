/*
 * Holds the start button back until both boxes are ticked, and stores the acceptance in the
 * preferences. CheckToShow then keeps the window closed.
 */
namespace Cinderdeep;

/// <summary>Asks once for the terms of service and the privacy policy to be accepted.</summary>
public sealed class UI_TermOfService : ZenMonoContext
{
    const string ConfirmedKey = "TOSConfirmed";

    public Toggle tosToggle = null!, ppToggle = null!;
    public bool canStart;

    public override void OnActive() => CheckCanStart();

    /// <summary>
    /// Only the key's presence counts, not the value stored under it.
    /// </summary>
    public void CheckToShow() => Object.SetActive(!Preferences.Has(ConfirmedKey));

    public void CheckCanStart()
    {
        canStart = tosToggle.IsOn && ppToggle.IsOn;
        // Comes after canStart is set, so that the refresh sees the new value.
        UpdateVals();
    }

    public void Confirm()
    {
        Preferences.Set(ConfirmedKey, 1);
        Object.SetActive(false);
    }

    public void AllStart()
    {
        tosToggle.IsOn = ppToggle.IsOn = true;
        Confirm();
    }

    public void OpenDetailTermOfService() => Device.Current.OpenUrl(GameApp.Settings.TermsPage);

    public void OpenDetailPrivacyPolicy() => Device.Current.OpenUrl(GameApp.Settings.PrivacyPage);
}
