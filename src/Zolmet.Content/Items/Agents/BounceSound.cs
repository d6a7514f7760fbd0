namespace Zolmet.Content.Items.Agents;

/// <summary>Lets a thrown body be heard where it lands, which is often the only warning of a grenade.</summary>
internal sealed class BounceSound : Component, IContactListener
{
    /// <summary>A body that is settling touches the ground many times over, and would rattle.</summary>
    private const float ShortestGap = 0.2f;

    private float quietUntil;

    public void OnContactEnter(Contact contact)
    {
        if (Time.Now >= quietUntil)
            AudioManager.Post("e_Bounce", contact.Point);
        quietUntil = Time.Now + ShortestGap;
    }
}
