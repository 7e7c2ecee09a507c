using R3;
using UiKit.View;

namespace UiKit.Presenter;

/// <summary>What the presenter stack needs of a presenter.</summary>
public interface IUiPresenter
{
    Observable<UiPresenter> OnShow { get; }

    Observable<UiPresenter> OnHide { get; }

    void Show();

    void Show(params object[] showParameters);

    void Hide();

    bool IsShow();

    UiView GetUiView();
}
