using R3;
using UiKit.View;

namespace UiKit.Presenter;

/// <summary>A presenter of any view: what the show and hide streams carry.</summary>
public abstract class UiPresenter : IDisposable
{
    public virtual void Dispose() { }
}

/// <summary>A long-lived object that owns a view and holds its logic. An override calls the base first.</summary>
public abstract class UiPresenter<T>(T uiView) : UiPresenter, IUiPresenter where T : UiView
{
    private readonly Subject<UiPresenter> _onShow = new(), _onHide = new();
    private readonly T _uiView = uiView;

    /// <summary>Every subscription that a presenter makes goes here, and ends when it is disposed.</summary>
    public CompositeDisposable Disposables { get; } = [];

    public Observable<UiPresenter> OnShow => _onShow;

    public Observable<UiPresenter> OnHide => _onHide;

    public T UiView => _uiView;

    public virtual void Show()
    {
        UiView.Show(true);
        _onShow.OnNext(this);
    }

    /// <summary>A presenter that takes parameters overrides this, and reads them by position.</summary>
    public virtual void Show(params object[] showParameters) => Show();

    /// <summary>Runs twice when a presenter on the stack hides itself, since the stack then hides it too.</summary>
    public virtual void Hide()
    {
        UiView.Hide();
        _onHide.OnNext(this);
    }

    public bool IsShow() => UiView.IsShow();

    public UiView GetUiView() => UiView;

    public override void Dispose() => Disposables.Dispose();
}
