/*
 * Spends the player's money in the menu by clicking, as a player would, and reads the game's
 * services only to decide what to click. WaitFor clears pop-ups and builds the base until a button
 * stays within reach. Shop takes offers, then buys what NextPurchase proposes until it proposes
 * nothing, equips the better weapons and returns what has changed. Favourite decides which weapon
 * of each category the money goes to, and Pay checks that each purchase really cost something.
 */
using Game.Character.Service;
using Game.Feature.Descriptor;
using Game.Feature.Service;
using Game.Inventory.Service;
using Game.Player.Model;
using Game.Player.Service;
using Game.PlayerBase.Service;
using Game.UI.Screen.View.MainScreen.Shop;
using Game.Weapon.Descriptor;
using Game.Weapon.Model;
using Game.Weapon.Service;

namespace Playtest.Bot;

/// <summary>Works the menu between levels with the pointer alone. It watches no ad for a reward.</summary>
internal sealed class Shopper(RunningGame game)
{
    private const float LongestWait = 60;
    private const string BuildButton = "Base/Build";

    // How much dearer than a gun's upgrade the others seem to it.
    private const float HealthReluctance = 2, LauncherReluctance = 3;

    private static readonly string[] PopUps = ["Rate us/Close", "Collect", "CloseHighlight", "Base/Continue"];
    private static readonly string[] Offers = ["BundleOffer", "CharacterOffer"];

    private WeaponService Weapons => game.Get<WeaponService>();

    /// <summary>Closes whatever is in the way until something has stayed within reach for a moment.</summary>
    public void WaitFor(string path)
    {
        // Counts checks in a row that found the button; one miss sets it back to 0. Four are
        // needed, a quarter of a second apart, so even a button already in reach takes a second.
        for (var (end, calm) = (Clock.RealTime + LongestWait, 0); calm < 4; calm = RunningGame.Offers(path) ? calm + 1 : 0)
        {
            if (Clock.RealTime > end)
                throw new TimeoutException($"'{path}' never came within reach.");
            // Any stops at the first pop-up that could be clicked, so a round closes one at most,
            // and the base is built only when there was none.
            if (!PopUps.Any(game.TryClick))
                TryBuild();
            game.Run(0.25f);
        }
    }

    /// <summary>Spends what there is to spend, and says on what.</summary>
    public List<string> Shop()
    {
        // Noted before the offers are taken, so that what they bring is listed as well.
        var before = Possessions();
        WaitFor("Start");
        foreach (var offer in Offers)
            TakeOffer(offer);
        game.TryClick("NoAdsOffer");
        // Asked afresh after each purchase, since prices, money and the next upgrades have
        // changed.
        while (NextPurchase() is { } buy)
            buy();
        foreach (var category in new[] { WeaponCategory.Minigun, WeaponCategory.Rpg })
            EquipIfBetter(Favourite(category));

        game.TryClick("MissionsTab");
        // Each entry carries its level, so an upgrade makes a new string: 'base 3' turned into
        // 'base 4' is listed.
        return [.. Possessions().Except(before)];
    }

    private void TryBuild()
    {
        if (!RunningGame.Offers(BuildButton))
            return;

        // Building takes a held button, which is let go once it is out of reach or after 60
        // seconds.
        game.Pointer.Hold(BuildButton);
        game.Host.RunUntil(() => !RunningGame.Offers(BuildButton), LongestWait);
        game.Pointer.Release();
    }

    private void TakeOffer(string button)
    {
        // An offer that is not on screen is passed over.
        if (!game.TryClick(button))
            return;

        game.Click("TakeOffer").Run(1);
        WaitFor("Start");
    }

    private string[] Possessions()
    {
        var character = game.Get<CharacterService>().CurrentCharacter;
        var weapons = new[] { WeaponCategory.Minigun, WeaponCategory.Rpg }.Select(Favourite)
            .Select(weapon => $"{weapon.WeaponId} {Weapons.GetCurrentUpgradeLevel(weapon.WeaponId)}");
        return [.. weapons, $"{character} {game.Get<CharacterUpgradeService>().GetUpgradeWithLevel(character).Level + 1}",
            $"base {game.Get<PlayerBaseService>().GetCurrentBaseLevel() + 1}"];
    }

    /// <summary>The last weapon of a category that it may use: that one is worth the money.</summary>
    private WeaponDescriptor Favourite(WeaponCategory category) => Weapons.GetWeaponByCategory(category)
        .Where(weapon => weapon.Premium
            ? Weapons.IsPremiumWeaponBought(weapon.WeaponId)
            : weapon.BaseLevelRequire <= game.Get<PlayerBaseService>().GetCurrentBaseLevel())
        .MaxBy(weapon => Outfitter.Power(weapon.WeaponUpgradeDescriptor[^1]))!;

    /// <summary>The upgrade that seems cheapest, if there is money for it; otherwise it saves.</summary>
    private Action? NextPurchase()
    {
        var wishes = new List<(int Price, float Reluctance, Action Buy)>();
        var features = game.Get<FeatureService>();
        if (features.IsFeatureEnabled(FeatureType.Shop))
        {
            WishFor(Favourite(WeaponCategory.Minigun), 1);
            WishFor(Favourite(WeaponCategory.Rpg), LauncherReluctance);
        }

        var (character, upgrades) = (game.Get<CharacterService>().CurrentCharacter, game.Get<CharacterUpgradeService>());
        if (features.IsFeatureEnabled(FeatureType.Character) && upgrades.HasNextUpgrade(character))
            wishes.Add((upgrades.GetNextUpgrade(character).Cost, HealthReluctance, () => game.Click("CharactersTab").Run(0.5f).Click("Upgrade").Run(0.5f)));

        // Price times reluctance decides: a gun at 300 beats a launcher at 120, which counts as
        // 360, and health at 200, which counts as 400. With no wishes the default tuple has a null
        // action, and the shopping ends.
        var (price, _, buy) = wishes.OrderBy(wish => wish.Price * wish.Reluctance).FirstOrDefault();
        var player = game.Get<PlayerService>();
        // Only the first choice is considered: if it is too dear nothing is bought, even if
        // another wish could be paid for.
        return buy is null || !player.HasEnoughResource(ResourcesConst.SOFT_CONST, price) ? null : () => Pay(buy, player);

        void WishFor(WeaponDescriptor weapon, float reluctance)
        {
            if (!Weapons.HasNextUpgrade(weapon.WeaponId))
                return;

            // Splits the cost into the soft currency, under true, and everything else, under
            // false. A missing group is empty, so its sum is 0.
            var lines = Weapons.GetNextUpgradeDescriptor(weapon.WeaponId).ResourceRequiredDescriptors.ToLookup(line => line.ResourceType == ResourcesConst.SOFT_CONST);
            // Other resources must be at hand for the upgrade to be a wish at all; the soft
            // currency is checked later, for the chosen wish alone.
            if (game.Get<PlayerService>().HasEnoughResource(lines[false]))
                wishes.Add((lines[true].Sum(line => line.ResourceCount), reluctance, () => ClickOnCard(weapon, "Upgrade")));
        }
    }

    private static void Pay(Action buy, PlayerService player)
    {
        // The balance must differ after the click. Without this check, a click that did nothing
        // would leave the same wish affordable and Shop would repeat it endlessly.
        var before = player.GetResourceCount(ResourcesConst.SOFT_CONST);
        buy();
        if (player.GetResourceCount(ResourcesConst.SOFT_CONST) == before)
            throw new InvalidOperationException("A click on an upgrade that the player can afford bought nothing.");
    }

    private void EquipIfBetter(WeaponDescriptor weapon)
    {
        var held = game.Get<InventoryService>().GetEquippedWeaponByCategory(weapon.Category);
        // Compares both weapons at their present upgrade levels, while Favourite goes by the last
        // level, so a favourite is bought up first and equipped only once it is stronger. A tie
        // keeps the held one.
        if (PowerOf(weapon) <= PowerOf(held))
            return;

        ClickOnCard(weapon, "Details");
        game.Click("Equip").Run(0.5f).TryClick("Weapon details/Close");

        float PowerOf(WeaponDescriptor candidate) => Outfitter.Power(Weapons.GetCurrentUpgradeDescriptor(candidate.WeaponId));
    }

    private void ClickOnCard(WeaponDescriptor weapon, string button)
    {
        // The card can be found only after its tab and category are open, and each click is given
        // half a second to take effect.
        game.Click("ShopTab").Run(0.5f).Click(weapon.Category == WeaponCategory.Rpg ? "Launchers" : "Miniguns").Run(0.5f);
        game.Pointer.Click(Stage.FindAll<WeaponPreviewItem>().First(card => card.WeaponId == weapon.WeaponId).SceneObject.Find(button)!);
        game.Run(0.5f);
    }
}
