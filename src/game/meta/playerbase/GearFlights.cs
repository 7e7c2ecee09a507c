/*
 * Launch takes an icon from the collection, flies it along a randomly bent path and gives it back
 * on arrival, when it also calls the caller's action. Running flights are kept in a list so that
 * StopAll can end them early and clear the icons.
 */
using Engine.Tweening;
using Game.PlayerBase.Ui.View;

namespace Game.PlayerBase.Ui.Presenter;

/// <summary>Throws gear icons across the base screen. It measures in the screen's own units, so a flight looks alike in any window.</summary>
internal sealed class GearFlights(BaseProgressFlyingResourceCollection icons)
{
    private const int Scatter = 100, Bend = 100;
    private const float ShortestFlight = 0.4f, LongestFlight = 0.8f, GrowTime = 0.1f, ArrivalScale = 0.7f;

    private readonly List<Sequence> _flyingSequences = [];

    /// <summary>Both points are in the window's pixels.</summary>
    public void Launch(Vector3 from, Vector3 to, Action arrived)
    {
        var (item, space) = (icons.AddItem(), icons.GetCollectionRoot);
        var icon = item.SceneObject;
        // A random direction and a random length of up to Scatter units keep icons launched in
        // quick succession from overlapping.
        var aside = Quaternion.FromEuler(0, 0, Chance.Range(0f, 360f)) * Vector3.Right * Chance.Value() * Scatter;
        var start = space.InverseTransformPoint(from) + aside;
        var target = space.InverseTransformPoint(to);
        var bend = new Vector3(Chance.Range(-Bend, Bend), Chance.Range(-Bend, Bend), 0);
        var duration = Chance.Range(ShortestFlight, LongestFlight);

        // The bend fades to nothing at both ends, so the path starts and lands exactly. Halfway it
        // adds half of bend, its largest share.
        void Place(float share) => icon.LocalPosition = bend * Scalar.Clamp01(2 * share) * (1 - share) + start.LerpTo(target, share);

        icon.LocalScale = Vector3.Zero;
        var flight = new Sequence()
            .Append(Tween.Between(0, 1, duration, Place).WithEase(Ease.InQuad))
            .Join(icon.TweenScale(1, GrowTime))
            .Insert(GrowTime, icon.TweenScale(ArrivalScale, duration - GrowTime).WithEase(Ease.InOutQuad))
            .Unscaled()
            .WithTarget(icon);
        _flyingSequences.Add(flight.OnComplete(() =>
        {
            _flyingSequences.Remove(flight);
            icons.DeactivateItem(item);
            arrived();
        }));
    }

    public void StopAll()
    {
        _flyingSequences.ForEach(flight => flight.Kill());
        _flyingSequences.Clear();
        // Walks a copy, because deactivating an item may change the collection.
        foreach (var item in icons.GetItems().ToArray())
            icons.DeactivateItem(item);
    }
}
