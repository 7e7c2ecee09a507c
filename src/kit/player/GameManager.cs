/*
 * Survives scene changes as a single instance, starts scenes and places the player at spawn
 * points. OnCreate lets only the first instance live on and listen for loaded scenes. After each
 * load, OnSceneLoaded looks up the new player and interface and attaches one to the other.
 * StartGame does not wait for the load, so the new pair is known only once that event has come.
 */
using Engine.Inputs;
using Engine.Platform;
using Engine.Rendering;
using Korvan.UserInterface;

namespace Korvan;

/// <summary>Outlives every scene of the kit, and joins each one's player to its interface.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    /// <summary>Stands for the scene that is being played.</summary>
    public const int ActiveSceneIndex = -1;

    [Authored] internal SceneField[] m_GameScenes = [];
    [Authored] internal PixelTexture? m_CustomCursorTex;

    /// <summary>For authoring tools only, as are the materials it speaks of.</summary>
    [Authored] internal bool m_PreloadMaterialsInEditor;
    [Authored] internal Material[] m_PreloadedMaterials = [];

    public Player? CurrentPlayer { get; set; }

    public UIManager? CurrentInterface { get; set; }

    public Material[] PreloadedMaterials
    {
        get => m_PreloadedMaterials;
        set => m_PreloadedMaterials = value;
    }

    /// <summary>
    /// Takes ActiveSceneIndex to reload the current scene, or a valid index into m_GameScenes; any
    /// other number throws.
    /// </summary>
    public void StartGame(int index)
    {
        Input.PointerCaptured = true;
        Stage.Load(index == ActiveSceneIndex ? Stage.Active.Name : m_GameScenes[index]).Forget();
    }

    public void SetPlayerPosition() => CurrentPlayer?.SceneObject.SetPose(GetSpawnPoint(), GetSpawnRotation());

    /// <summary>
    /// A point practically at the origin counts as none. The player's present position then serves,
    /// or zero if there is no player.
    /// </summary>
    public Vector3 GetSpawnPoint() =>
        Stage.Find<PlayerSpawnPoints>()?.GetRandomSpawnPoint() is { } point && point.LengthSquared() >= Scalar.Tiny * Scalar.Tiny
            ? point
            : CurrentPlayer?.SceneObject.Position ?? Vector3.Zero;

    public Quaternion GetSpawnRotation() =>
        Stage.Find<PlayerSpawnPoints>()?.GetRandomRotation() ?? CurrentPlayer?.SceneObject.Rotation ?? Quaternion.Identity;

    public void Quit() => Application.Quit();

    protected override void OnCreate()
    {
        if (Instance != this)
        {
            SceneObject.Destroy();
            return;
        }

        if (m_CustomCursorTex is not null)
            Input.PointerImage = m_CustomCursorTex;
        Stage.Keep(SceneObject);
        Stage.SceneLoaded += OnSceneLoaded;
    }

    /// <summary>
    /// Also runs for a rejected duplicate, which never subscribed; removing its handler then
    /// changes nothing for the surviving instance.
    /// </summary>
    protected override void OnDestroy() => Stage.SceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded(Scene scene)
    {
        (CurrentPlayer, CurrentInterface) = (Stage.Find<Player>(), Stage.Find<UIManager>());
        // Skips an interface that already belongs to this player, so that it is not attached
        // twice.
        if (CurrentPlayer is not null && CurrentInterface is not null && CurrentInterface.Player != CurrentPlayer)
            CurrentInterface.AttachToPlayer(CurrentPlayer);
    }
}
