/*
 * Keeps the owned characters and the current one in a snapshot model, with their descriptions
 * coming from the configuration. LoadSnapshotModel has to run before CurrentCharacter is read, as
 * it gives a new player the default character. Prices and levels of upgrades are left to
 * CharacterUpgradeService, and the player's resources to PlayerService.
 */
using Game.Character.Descriptor;
using Game.Character.Model;
using Game.Player.Model;
using Game.Player.Service;
using Rovan.Descriptor.Service;
using Rovan.Snapshot.Model;
using Rovan.Snapshot.Service;

namespace Game.Character.Service;

/// <summary>Which characters the player owns, and which one fights.</summary>
public sealed class CharacterService(DescriptorHolder descriptorHolder, CharacterUpgradeService upgradeService, PlayerService playerService)
    : ISnapshotService
{
    private readonly CharacterConfig _characterConfig = descriptorHolder.RequireDescriptor<CharacterConfig>();
    private CharacterModel _model = new();

    public string CurrentCharacter => _model.CurrentCharacterId!;

    public CharacterDescriptor GetCurrentCharacterDescriptor() => _characterConfig.GetCharacterDescriptorById(CurrentCharacter);

    public string GetDefaultCharacterId() => _characterConfig.CharacterDescriptors.First(character => character.IsFree).Id;

    /// <summary>
    /// A bought character is found without the configuration; for others the id must exist there,
    /// or the lookup throws.
    /// </summary>
    public bool IsCharacterAvailable(string id) => _model.BoughtCharacters.Contains(id) || _characterConfig.GetCharacterDescriptorById(id).IsFree;

    /// <summary>Grants a character, without payment, and makes it the current one.</summary>
    public void BuyCharacter(string id)
    {
        _model.BoughtCharacters.Add(id);
        SetCharacter(id);
    }

    public void SetCharacter(string id) => _model.CurrentCharacterId = id;

    /// <summary>
    /// Looks at the bought list, which the default character joins on the first load.
    /// HasNextUpgrade must be asked first, since GetNextUpgrade throws at the end of a chain.
    /// </summary>
    public bool HasAnyAvailableUpgrade() => _model.BoughtCharacters.Exists(id =>
        upgradeService.HasNextUpgrade(id) && playerService.HasEnoughResource(ResourcesConst.SOFT_CONST, upgradeService.GetNextUpgrade(id).Cost));

    public ISnapshotModel CreateSnapshotModel() => _model;

    public void LoadSnapshotModel(ISnapshotModel snapshotModel)
    {
        _model = (CharacterModel)snapshotModel;
        if (string.IsNullOrEmpty(_model.CurrentCharacterId))
            BuyCharacter(GetDefaultCharacterId());
    }
}
