/*
 * Sends events and ad revenue through AnalyticsFacade and checks what each of four services
 * receives. The adapters sit on local services whose calls end up in one file per service, a JSON
 * object to a line, and Last reads the newest. Started gives a facade that has passed the privacy
 * notice, while NewFacade leaves that step to the test. Dispose restores the culture, which a test
 * may change.
 */
using System.Globalization;
using Ad.Model;
using Analytics;
using Analytics.Adapter;
using Analytics.Local;
using Analytics.Privacy;
using Newtonsoft.Json.Linq;

namespace Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;
    private readonly Notice _notice = new();

    public void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        _host.Dispose();
    }

    [Fact]
    public void Each_service_gets_an_event_in_its_own_form_under_any_locale()
    {
        // German writes a decimal comma, so any number formatted by the current culture would show
        // up as 0,5.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        Started().SendEvent("test", new() { ["int"] = 3, ["long"] = 4L, ["float"] = 0.5f, ["enum"] = AdResult.AdClosed, ["text"] = "a\"b" });

        // The services differ in what stays a number: Firebase keeps only the int, Facebook all
        // three, and AppMetrica none, as its parameters travel as one text. That text is compared
        // exactly, line breaks included.
        Assert.Equal("test:int_3:long_4:float_0.5:enum_AdClosed:text_a\"b", (string?)Last("game-analytics")["eventId"]);
        AssertJson("""{ "int": 3, "long": "4", "float": "0.5", "enum": "AdClosed", "text": "a\"b" }""", Last("firebase")["parameters"]);
        AssertJson("""{ "int": 3, "long": 4, "float": 0.5, "enum": "AdClosed", "text": "a\"b" }""", Last("facebook")["parameters"]);
        Assert.Equal(
            """
            {
                "int": "3",
                "long": "4",
                "float": "0.5",
                "enum": "AdClosed",
                "text": "a\"b"
            }
            """,
            (string?)Last("app-metrica")["json"]);
    }

    [Fact]
    public void Each_service_gets_ad_revenue_in_its_own_form()
    {
        Started().AdRevenue(new AnalyticsAdRevenue("rewarded_video", "shop", "net", "unit", "NZ", "exact", 2.5, 0.25));

        // The same format name is turned into an enum-like form for one service and passed on
        // unchanged to another.
        Assert.Equal("RewardedVideo", (string?)Last("game-analytics")["type"]);
        Assert.Equal("rewarded_video", (string?)Last("firebase").SelectToken("parameters.ad_unit_name"));
        AssertJson("""{ "ad_lifetime_revenue": "2.5", "ad_country": "NZ" }""", Last("app-metrica").SelectToken("revenue.Payload"));
        Assert.Equal(0.25, (double?)Last("facebook")["valueToSum"]);
    }

    [Fact]
    public void No_service_starts_before_the_notice_is_accepted_and_a_broken_one_spares_the_rest()
    {
        // The catalogue lacks the first service's scene object.
        var start = NewFacade().Init();
        _host.Run(1);
        Assert.False(File.Exists(AnalyticsFile.PathFor("facebook")));

        // Accepting has to carry the start to its end at once, as no host step follows before the
        // check.
        _notice.Accepted.SetResult();
        Assert.True(start.IsCompletedSuccessfully);
        // The first adapter fails and logs a single error, yet the start succeeds and the last
        // adapter in the list is still activated.
        Assert.StartsWith("Analytics init failed", Assert.Single(_host.TakeErrors()));
        Assert.Equal("ActivateApp", (string?)Last("facebook")["call"]);
    }

    [Fact]
    public void Only_the_first_launch_is_not_an_update()
    {
        Started();
        Assert.False((bool?)Last("app-metrica")["FirstActivationAsUpdate"]);
        // A second facade in the same world finds the trace of the first launch, so this
        // activation counts as an update.
        Started();
        Assert.True((bool?)Last("app-metrica")["FirstActivationAsUpdate"]);
    }

    /// <summary>
    /// Needs a file with at least one line; otherwise it throws.
    /// </summary>
    private static JObject Last(string service) => JObject.Parse(File.ReadLines(AnalyticsFile.PathFor(service)).Last());

    /// <summary>
    /// Writing both sides out again evens out the spacing, but the order of the properties still
    /// counts.
    /// </summary>
    private static void AssertJson(string expected, JToken? actual) => Assert.Equal(JToken.Parse(expected).ToString(), actual?.ToString());

    private AnalyticsFacade NewFacade() => new(
        [
            new GameAnalyticsAdapter(new LocalGameAnalytics()),
            new FireBaseAnalyticsAdapter(new LocalFirebaseAnalytics()),
            new AppMetricAdapter(new LocalAppMetrica(), "key"),
            new FaceBookAnalyticsAdapter(new LocalFacebook()),
        ],
        _notice);

    private AnalyticsFacade Started()
    {
        // Must exist before Init, or the first adapter fails to start.
        SceneObject.Create("Analytics").Add<GameAnalyticsObject>();
        // A test may call Started twice, and SetResult would throw on a source that is already
        // completed.
        _notice.Accepted.TrySetResult();
        var facade = NewFacade();
        facade.Init().Forget();
        return facade;
    }

    private sealed class Notice : IPrivacyService
    {
        public TaskCompletionSource Accepted { get; } = new();

        /// <summary>
        /// Always true, so Init has to wait for Accepted.
        /// </summary>
        public bool NeedShowPrivacyDialog() => true;

        public Task ShowPrivacyPolicy() => Accepted.Task;
    }
}
