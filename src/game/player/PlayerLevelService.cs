using Engine.Injection;
using Game.Character.Descriptor;
using Game.Character.Service;
using Game.Player.Controller;
using Game.Player.Event;
using Game.TechSettings.Service;
using Rovan.Descriptor.Service;
using Rovan.Dispatcher.Service;
using Rovan.ResourceService;

namespace Game.Player.Service;

/// <summary>Creates a level's player and passes the scenario's orders on to it.</summary>
public sealed class PlayerLevelService(
    CacheResourceService resourceService, IResolver resolver, DescriptorHolder descriptorHolder, EventDispatcher eventDispatcher,
    TargetService targetService, CharacterService characterService, PlayerAudioService audioService) : IEntryPoint, IDisposable
{
    public const string PLAYER_PREFAB = "Prefab/Player/pfPlayer";

    private readonly List<PlayerFacade> _playerControllers = [];
    private CharacterConfig _characterConfig = null!;
    private PlayerFacade? _currentPlayer;

    /// <summary>Null until a player has been spawned.</summary>
    public IPlayerFacade? ActivePlayer => _currentPlayer;

    private PlayerFacade Player => _currentPlayer ?? throw new InvalidOperationException("The scenario has not spawned a player yet.");

    public void Start() => _characterConfig = descriptorHolder.RequireDescriptor<CharacterConfig>();

    public void SpawnPlayer(SceneObject spawnPoint, bool isThirdPerson)
    {
        var character = _characterConfig.GetCharacterDescriptorById(characterService.CurrentCharacter);
        var player = _currentPlayer = resourceService.Require<SceneObject>(PLAYER_PREFAB).Copy(spawnPoint).Require<PlayerFacade>();
        _playerControllers.Add(player);
        var skin = resourceService.Require<SceneObject>(character.SkinPath).Copy();
        resolver.InjectTree(player.SceneObject);
        resolver.InjectTree(skin);

        player.Init(skin, character);
        player.SceneObject.Position = spawnPoint.Position;
        targetService.SetUpTarget(player);
        player.ChangeView(isThirdPerson);
        eventDispatcher.Dispatch(new ChangePlayer(ChangePlayer.CREATE_PLAYER, 0, player));
    }

    /// <summary>Ends when the player stands at the spot in first person.</summary>
    public Task MoveToPoint(SceneObject pointToMove) => Player.DoMoveToPoint(pointToMove);

    public Task ActiveFirstPerson()
    {
        BringBack();
        return Player.ActiveFirstPerson();
    }

    public void ActiveFirstPersonImmediately()
    {
        BringBack();
        Player.ActiveFirstPersonImmediately();
    }

    public void PreparePlayerToCutscene() => Player.PreparePlayerToCutscene();

    public void EnableAimMoving(bool activeAim) => Player.EnableAimMoving(activeAim);

    /// <summary>Creates an ally, whom the enemies attack in the player's place.</summary>
    public SceneObject SetUpEnemyTarget(string skinId, SceneObject spawnPoint)
    {
        var ally = resourceService.Require<SceneObject>(skinId).Copy(spawnPoint.Position, Quaternion.Look(spawnPoint.Forward), spawnPoint);
        targetService.SetUpTarget(ally.Require<ITarget>());
        return ally;
    }

    /// <summary>Stopping the clock is all that the player needs.</summary>
    public void PausePlayer() { }

    /// <inheritdoc cref="PausePlayer"/>
    public void UnPausePlayer() { }

    public void Dispose()
    {
        foreach (var player in _playerControllers.Where(player => !player.IsMissing()))
            player.SceneObject.Destroy();
        _playerControllers.Clear();
    }

    /// <summary>A cutscene may have hidden the player and handed the hearing to the menu's listener.</summary>
    private void BringBack()
    {
        Player.SceneObject.SetActive(true);
        audioService.ChangeToGameListener();
    }
}
