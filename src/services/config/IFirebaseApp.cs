namespace Config.Provider;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>What remote configuration and one of the analytics services both need before they start.</summary>
public interface IFirebaseApp
{
    Task<DependencyStatus> CheckAndFixDependenciesAsync();
}

public static class FirebaseApps
{
    /// <summary>Checks the app's dependencies, and logs what was found.</summary>
    public static async Task<bool> TryPrepare(this IFirebaseApp app)
    {
        var status = await app.CheckAndFixDependenciesAsync();
        if (status == DependencyStatus.Available)
            Log.Info("All ok");
        else
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
        return status == DependencyStatus.Available;
    }
}
