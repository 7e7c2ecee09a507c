namespace Rovan.UI.Model;

/// <summary>What a dialog is opened with.</summary>
public interface IDialogModel
{
    string GetDialogName();
}

/// <summary>What a screen is shown with.</summary>
public interface IScreenModel
{
    string GetScreenName();
}
