namespace SlimeToy.Pinball;

/// <summary>The springy edge of a slope, which reports every contact to its slope.</summary>
public sealed class SloperActionPartCollider : InterActionObject, IContactListener2D
{
    public required Collider2D boxCollider;

    public event Action<Contact2D>? eventEnter;

    public void OnContact(Contact2D contact) => eventEnter?.Invoke(contact);

    public void Off() => boxCollider.Enabled = false;
}
