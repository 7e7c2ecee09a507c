/*
 * Drives the dialog that FakeAdProvider shows: Show starts a label countdown, Hide stops it, and a
 * click on the button comes out through OnADResult. The dialog doesn't end the ad itself; the
 * provider does that.
 */
using System.Globalization;
using Ad.Model;
using Engine.Ui;
using R3;

namespace Ad.UI;

/// <summary>The test ad's dialog: a countdown and a button that closes it early.</summary>
public sealed class FakeDialogController : Component
{
    [Authored] internal Button _closeButton = null!;
    [Authored] internal Label _timeToClose = null!;

    private readonly CompositeDisposable _timers = [];

    public Observable<AdResult> OnADResult => _closeButton.Clicked.Select(_ => AdResult.AdClosed);

    public void Show(float showingTime, AdType adType)
    {
        SceneObject.SetActive(true);
        WriteCountdown(adType, showingTime);
        // Drops the timer of an earlier show, which would otherwise write to the same label. Clear
        // leaves the collection usable, unlike Dispose.
        _timers.Clear();
        // Each tick lowers the captured parameter: a start of 3 reads 3, then 2 after one second
        // and 1 after two.
        _timers.Add(Observable.Interval(TimeSpan.FromSeconds(1), Streams.Unscaled).Subscribe(_ => WriteCountdown(adType, --showingTime)));
    }

    public void Hide()
    {
        SceneObject.SetActive(false);
        _timers.Clear();
    }

    protected override void OnDestroy() => _timers.Dispose();

    private void WriteCountdown(AdType adType, float secondsLeft) =>
        _timeToClose.Text = string.Create(CultureInfo.InvariantCulture, $"{adType} {secondsLeft}");
}
