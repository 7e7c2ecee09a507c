namespace Engine.Ui;

/// <summary>Loads the typeface and the SVG library on other threads, while a host is still opening its window.</summary>
public sealed class UiWarmUp : IDisposable
{
    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
          <linearGradient id="fall" y2="1"><stop stop-color="#fff"/><stop offset="1"/></linearGradient>
          <filter id="blur"><feGaussianBlur stdDeviation="1"/></filter>
          <path d="M0 0H8Q8 8 0 8Z" fill="url(#fall)" stroke="#000" opacity="0.5" filter="url(#blur)"/>
          <rect width="4" height="4" rx="1"/>
        </svg>
        """;

    private readonly Task _work = Task.WhenAll(
        Task.Run(() => new AtlasPage(16, 16).TryAdd(8, 8, canvas => new SvgSprite(Sample).Paint(canvas, 8, 8))),
        Task.Run(() => Typeface.Of(bold: true).Advance('A', 'V') + Typeface.Of(bold: false).Advance('A', 'V')));

    /// <summary>Waits for the threads: a process that ends while they are in native code crashes. A failure shows again on first use.</summary>
    public void Dispose() => Task.WaitAny(_work);
}
