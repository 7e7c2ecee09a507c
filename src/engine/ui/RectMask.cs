namespace Engine.Ui;

/// <summary>Cuts its object and everything below to its rectangle, for drawing and for the pointer.</summary>
public sealed class RectMask : UiComponent;
