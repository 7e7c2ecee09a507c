using UiKit.Presenter;

namespace UiKit.Factory;

/// <summary>Where the presenter stack gets its presenters.</summary>
public interface IUiPresenterFactory
{
    T GetPresenter<T>() where T : IUiPresenter;
}
