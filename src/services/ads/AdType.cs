/*
 * Tells ShowAd which format to present and, for banners, at which edge.
 */
namespace Ad.Model;

public enum AdType
{
    Reward,
    Interstitial,
    BannerBottom,
    BannerTop,
}
