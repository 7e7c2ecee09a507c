using Jitter2.Dynamics;

namespace Engine.Dynamics;

/// <summary>Turns the solver's contacts into one report for each bump.</summary>
internal sealed class ContactWatch
{
    private readonly List<Contact> _news = [];
    private HashSet<(Collider, Collider)> _touching = [], _touchedBefore = [];

    public void Collect(List<SimulatedBody> bodies)
    {
        (_touching, _touchedBefore) = (_touchedBefore, _touching);
        _touching.Clear();
        foreach (var body in bodies)
        {
            foreach (var arbiter in body.Rigid.Contacts)
                Collect(body, arbiter);
        }
    }

    public void Report()
    {
        foreach (var contact in _news)
        {
            if (contact.Own.IsRunning)
                Listeners.Tell(contact.Own, contact, static (IContactListener listener, Contact contact) => listener.OnContact(contact));
        }

        _news.Clear();
    }

    private static Collider ColliderOf(RigidBody body, ArbiterKey key)
    {
        if (body.Tag is Collider obstacle)
            return obstacle;

        var index = 0;
        while (body.Shapes[index].ShapeId != key.Key1 && body.Shapes[index].ShapeId != key.Key2)
            index++;
        return ((SolverShape)body.Shapes[index]).Collider;
    }

    private static Vector3 VelocityOf(RigidBody body) => (body.Tag as SimulatedBody)?.VelocityBeforeStep ?? Vector3.Zero;

    private static ContactData.Contact? Pressing(in ContactData data) =>
        (data.UsageMask & ContactData.MaskContact0) != 0 && data.Contact0.Impulse > 0 ? data.Contact0
        : (data.UsageMask & ContactData.MaskContact1) != 0 && data.Contact1.Impulse > 0 ? data.Contact1
        : (data.UsageMask & ContactData.MaskContact2) != 0 && data.Contact2.Impulse > 0 ? data.Contact2
        : (data.UsageMask & ContactData.MaskContact3) != 0 && data.Contact3.Impulse > 0 ? data.Contact3
        : null;

    private void Collect(SimulatedBody body, Arbiter arbiter)
    {
        var isFirst = arbiter.Body1 == body.Rigid;
        var otherBody = isFirst ? arbiter.Body2 : arbiter.Body1;
        ref var data = ref arbiter.Handle.Data;
        var (own, other) = (ColliderOf(body.Rigid, data.Key), ColliderOf(otherBody, data.Key));
        if (_touchedBefore.Contains((own, other)))
        {
            _touching.Add((own, other));
        }
        else if (Pressing(data) is { } point && _touching.Add((own, other)))
        {
            Vector3 place = arbiter.Body1.Position + point.RelativePosition1, normal = isFirst ? -point.Normal : point.Normal;
            var velocity = VelocityOf(otherBody) - VelocityOf(body.Rigid);
            _news.Add(new Contact(own, other, place, normal, velocity));
            if (otherBody.Tag is Collider)
                _news.Add(new Contact(other, own, place, -normal, -velocity));
        }
    }
}
