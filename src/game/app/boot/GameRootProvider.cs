using Core.Sound;

namespace Core.IocChain.Provider;

/// <summary>The main scene's objects that services put things under.</summary>
public sealed class GameRootProvider(SceneObject rootObject, SoundGameProvider soundGameProvider)
{
    public SceneObject GameRoot { get; } = rootObject;

    public SoundGameProvider SoundGameProvider { get; } = soundGameProvider;
}
