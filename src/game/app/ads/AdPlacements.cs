/*
 * Names the ad placements by the strings that go to analytics and into the save, so changing a
 * value makes existing saves report that placement as new.
 */
namespace Core.Ad.Utils;

/// <summary>The places in the game that show ads.</summary>
public static class AdPlacements
{
    public const string INTERSTITIAL_LEVEL_FINISHED = "interstitial_level_finished";
    public const string X2_LEVEL_REWARD = "reward_level_reward_x2";
    public const string AD_OFFER = "reward_main_screen_offer";
    public const string AD_WEAPON_UPGRADE = "reward_ad_weapon_upgrade";
    public const string AD_CHARACTER_UPGRADE = "reward_ad_character_upgrade";
}
