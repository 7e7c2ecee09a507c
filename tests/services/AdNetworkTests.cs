/*
 * Tests the choice of an ad provider and how IronSourceAdProvider turns network events into
 * results. Two networks stand behind it: LocalAdNetwork answers within the call, while SlowNetwork
 * stays silent until a test calls Report. Sink keeps the revenue records for checking. Tests with
 * the slow network mostly begin with Started, which brings a provider through its initialization;
 * time for the timeout comes from the headless host.
 */
using Ad.Descriptor;
using Ad.Factory;
using Ad.Model;
using Ad.Provider;
using Ad.Service;
using static Ad.Provider.AdNetworkEventKind;

namespace Tests;

public sealed class AdNetworkTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Sink _sink = new();
    private readonly SlowNetwork _network = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(true, true, typeof(FakeAdProvider))]
    [InlineData(false, true, typeof(IronSourceAdProvider))]
    [InlineData(false, false, null)]
    public void The_first_enabled_provider_is_chosen(bool fake, bool network, Type? expected)
    {
        var config = new AdDescriptor { FakeADDescriptor = new() { Enable = fake }, IronSourceDescriptor = new() { Enable = network } };
        // No expected type stands for a config with nothing enabled, where the factory throws
        // instead of returning null. With both enabled, the fake provider wins.
        if (expected is null)
            Assert.Throws<NotSupportedException>(() => AdProviderFactory.CreateProvider(config, _sink));
        else
            Assert.IsType(expected, AdProviderFactory.CreateProvider(config, _sink));
    }

    [Fact]
    public void A_network_that_answers_at_once_shows_every_kind_and_reports_its_revenue()
    {
        using var provider = new IronSourceAdProvider(new() { ThrowErrorInInit = true }, _sink, new LocalAdNetwork());
        Assert.True(provider.Init().IsCompletedSuccessfully);
        // Interstitial comes twice, so an ad must be ready again straight after one has been
        // shown.
        foreach (var kind in new[] { AdType.Reward, AdType.Interstitial, AdType.Interstitial, AdType.BannerTop })
            Assert.Equal(AdResult.Successfully, ResultOf(provider.ShowAd(kind, "place")));

        Assert.Equal(["rewarded_video", "interstitial", "interstitial", "banner"], _sink.Revenue.Select(data => data["ad_unit_format"]));
        Assert.Equal("none", _sink.Revenue[0]["ad_encrypted_CPM"]);
    }

    /// <summary>
    /// The same code can mean different things: 520 is a failed show for a reward but a network
    /// error for an interstitial. Code 509 becomes a failed load, and 1 a failed show.
    /// </summary>
    [Theory]
    [InlineData(AdType.Reward, Rewarded, 0, AdResult.Successfully)]
    [InlineData(AdType.Reward, RewardedClosed, 0, AdResult.AdClosed)]
    [InlineData(AdType.Reward, RewardedShowFailed, 520, AdResult.FailShow)]
    [InlineData(AdType.Interstitial, InterstitialShowFailed, 520, AdResult.NetworkError)]
    [InlineData(AdType.Interstitial, InterstitialShowFailed, 509, AdResult.FailLoad)]
    [InlineData(AdType.Interstitial, InterstitialShowFailed, 1, AdResult.FailShow)]
    public void The_first_event_decides_a_show(AdType kind, AdNetworkEventKind first, int errorCode, AdResult expected)
    {
        using var provider = Started();
        _network.HasAds = true;
        // A second show while one is pending cancels the first, whose task must not be left open.
        var replaced = provider.ShowAd(kind, "place");
        var show = provider.ShowAd(kind, "place");
        _network.Report(first, errorCode);
        // The show is already decided by now, so this late reward must not turn a closed or failed
        // ad into a success.
        _network.Report(Rewarded);
        Assert.Equal((true, expected), (replaced.IsCanceled, ResultOf(show)));
    }

    [Fact]
    public void Without_an_ad_one_load_is_asked_for_at_a_time()
    {
        using var provider = Started();
        Assert.Equal(AdResult.AdNotReady, ResultOf(provider.ShowAd(AdType.Interstitial, "place")));
        Assert.Equal(AdResult.AdNotReady, ResultOf(provider.ShowAd(AdType.Reward, "place")));
        // Initialization and two refused shows have led to one load in all, since a load that is
        // still pending is not asked for again.
        Assert.Equal(1, _network.Loads);

        // The failure ends the pending load, so the next show may lead to a second one.
        _network.Report(InterstitialLoadFailed);
        provider.ShowAd(AdType.Interstitial, "place").Forget();
        Assert.Equal(2, _network.Loads);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_silent_network_times_out(bool mustStart)
    {
        using var provider = new IronSourceAdProvider(new() { InitTimeOut = 2, ThrowErrorInInit = mustStart }, _sink, _network);
        var start = provider.Init();
        // The limit is 2 s: at 1.9 s the start is still open, at 2.1 s it is over.
        _host.Run(1.9f);
        Assert.False(start.IsCompleted);
        _host.Run(0.2f);
        // A timed-out start completes either way, but is faulted only if ThrowErrorInInit is set.
        // The task wraps its error in an AggregateException, hence InnerException.
        Assert.Equal((true, mustStart ? "init timeout reached" : null), (start.IsCompleted, start.Exception?.InnerException?.Message));
        Assert.Equal(AdResult.NotInitialized, ResultOf(provider.ShowAd(AdType.Reward, "place")));
    }

    /// <summary>
    /// A pending show gives null, so a test fails on the comparison instead of blocking on Result.
    /// </summary>
    private static AdResult? ResultOf(Task<AdResult> show) => show.IsCompleted ? show.Result : null;

    private IronSourceAdProvider Started()
    {
        var provider = new IronSourceAdProvider(new() { InitTimeOut = 5 }, _sink, _network);
        // Not awaited, since the start cannot finish before the report on the next line.
        provider.Init().Forget();
        _network.Report(InitializationCompleted);
        return provider;
    }

    /// <summary>
    /// Records revenue only and drops the other events.
    /// </summary>
    private sealed class Sink : IAdAnalytics
    {
        public List<Dictionary<string, object?>> Revenue { get; } = [];

        public void AdRevenue(Dictionary<string, object?> data) => Revenue.Add(data);

        public void SendAdEvent(string placement, AdResult result, AdType adType) { }

        public void SendEvent(string eventName, Dictionary<string, object?> parameters) { }
    }

    /// <summary>Says nothing until the test makes it.</summary>
    private sealed class SlowNetwork : IAdNetwork
    {
        /// <summary>
        /// Reports are not stored: one made while nobody listens is lost.
        /// </summary>
        public event Action<AdNetworkEvent>? Reported;

        /// <summary>
        /// Accepts subscribers but never keeps them, so no impression data, and hence no revenue,
        /// comes from this network.
        /// </summary>
        public event Action<ImpressionData?>? ImpressionDataReady { add { } remove { } }

        public bool HasAds { get; set; }

        public int Loads { get; private set; }

        public bool IsRewardedVideoAvailable => HasAds;

        public bool IsInterstitialReady => HasAds;

        /// <summary>
        /// An error is attached to every event, also to good ones, then with code 0.
        /// </summary>
        public void Report(AdNetworkEventKind kind, int code = 0) => Reported?.Invoke(new AdNetworkEvent(kind, Error: new(code, "")));

        /// <summary>
        /// Counts requests without answering them; a test ends one by reporting an event.
        /// </summary>
        public void LoadInterstitial() => Loads++;

        public void SetMetaData(string key, string value) { }

        public void ValidateIntegration() { }

        public void Init(string appKey) { }

        public void ShowRewardedVideo(string placement) { }

        public void ShowInterstitial(string placement) { }

        public void LoadBanner(BannerPosition position, string placement) { }

        public void DestroyBanner() { }
    }
}
