namespace Content.FiringRange;

/// <summary>Keeps a copy of a template standing here: some time after one is gone, its remains go and a new one comes.</summary>
internal sealed class Restocker : Component
{
    [Authored] internal SceneObject _template = null!;
    [Authored] internal float _delay;

    protected override void OnStart() => StartRoutine(Restock());

    private IEnumerable<Resume> Restock()
    {
        while (true)
        {
            var stock = _template.Copy(SceneObject);
            yield return Resume.When(() => stock.IsDestroyed);
            yield return Resume.After(_delay);
            foreach (var remains in SceneObject.Children)
                remains.Destroy();
        }
    }
}
