/*
 * Holds the strings by which the ad manager is told which ad to open, close or query. The banner
 * and box methods pick theirs from here, while the interstitial and video methods take the name
 * from their caller.
 */
namespace Zk;

public static partial class AD
{
    /// <summary>The ad positions agreed with the channel.</summary>
    public static class AdNames
    {
        public const string Banner = "banner";
        public const string MiniVideo = "mini_video";
        public const string LoadMsg = "load_msg";

        // Interstitials
        public const string LevelWin = "level_win";
        public const string LevelFail = "level_fail";
        public const string ActivityWin = "activity_win";
        public const string ActivityFail = "activity_fail";
        public const string ExtraWin = "extra_win";
        public const string ExtraFail = "extra_fail";
        public const string GameWin = "game_win";
        public const string GameFail = "game_fail";
        public const string Pause = "pause";

        // Rewarded videos
        public const string LevelUp = "level_up_mfzs";
        public const string AddEnergy = "add_energy_mfzs";
        public const string Double = "double_mfzs";
        /// <summary>
        /// Ends differently from the other rewarded names, so a suffix test would miss it.
        /// </summary>
        public const string Revive = "revive_video";
        public const string Skin = "skin_mfzs";
        /// <summary>
        /// The value does not echo the constant's name, so search for both.
        /// </summary>
        public const string Keys = "dj_mfzs";
        public const string Box = "box_mfzs";
        public const string Coin = "coin_mfzs";
        public const string Shop = "shop_mfzs";
        public const string Buff = "buff_mfzs";
    }
}
