using Game.GameResource.Descriptor;
using Game.Player.Model;
using Game.Player.Service;

namespace Game.UI.Screen.Presenter.MainScreen.Shop;

/// <summary>What a weapon's next level costs, set against what the player has.</summary>
/// <param name="Soft">The price in money.</param>
/// <param name="CardsText">A line of "owned/needed" for each kind of card.</param>
/// <param name="CardsProgress">The owned share of the last kind of card.</param>
internal sealed record UpgradePrice(int Soft, string CardsText, float CardsProgress, bool HasCards, bool IsAffordable)
{
    public static UpgradePrice Of(List<ResourceRequiredDescriptor> lines, PlayerService player)
    {
        var cards = lines.FindAll(line => line.ResourceType != ResourcesConst.SOFT_CONST);
        return new UpgradePrice(
            Soft: lines.Find(line => line.ResourceType == ResourcesConst.SOFT_CONST)?.ResourceCount ?? 0,
            CardsText: string.Concat(cards.Select(line => $"{player.GetResourceCount(line.ResourceType)}/{line.ResourceCount} \n")),
            CardsProgress: cards is [.., var last] ? (float)player.GetResourceCount(last.ResourceType) / last.ResourceCount : 0,
            HasCards: player.HasEnoughResource(cards),
            IsAffordable: player.HasEnoughResource(lines));
    }
}
