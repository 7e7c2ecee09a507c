namespace Engine.Injection;

/// <summary>A service that is made with its scope and started once, in registration order.</summary>
public interface IEntryPoint
{
    void Start();
}

/// <summary>Like <see cref="IEntryPoint"/>, and started after all of those.</summary>
public interface IAsyncEntryPoint
{
    /// <summary>The token is cancelled when the scope is disposed.</summary>
    Task StartAsync(CancellationToken cancellation);
}
