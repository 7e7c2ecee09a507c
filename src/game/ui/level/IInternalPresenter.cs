using UiKit.Presenter;

namespace Game.UI.Screen.Presenter;

/// <summary>A part of a screen. Its host builds it, has it injected, and then configures it.</summary>
public interface IInternalPresenter : IUiPresenter, IDisposable
{
    /// <summary>Subscribes to the bus.</summary>
    void Configure();
}
