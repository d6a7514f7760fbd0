namespace Zolmet.Content.Items.Agents;

/// <summary>The bodies of items that have none of their own: on the ground and in the hand.</summary>
public static class ItemAgents
{
    public const string HandheldKey = "Handheld";
    public const string PickupKey = "Pickup";
    public const string WornKey = "EquipmentModel";

    public static readonly Template<ZolmetItemAgent> Pickup = Template.Of(
        "Pickup",
        root =>
        {
            var agent = AddPickup(root);
            var display = root.Add(
                new ItemModelDisplay
                {
                    agent = agent,
                    model = root.Child("Model").Add(new MeshRenderer()),
                    halo = root.Child("Halo").Add(new GroundShape { Thickness = 0.035f }),
                }
            );
            agent.OnInitializdEvent += display.ShowLying;
            return agent;
        }
    );

    /// <summary>Rides on something thrown, which is what shows.</summary>
    public static readonly Template<ZolmetItemAgent> PickupNoRenderer = Template.Of("Unseen Pickup", AddPickup);

    public static readonly Template<ZolmetItemAgent> Handheld = Template.Of(
        "Handheld",
        root =>
        {
            var agent = root.Add(new ZolmetItemAgent());
            var display = root.Add(
                new ItemModelDisplay { agent = agent, model = root.Child("Model").Add(new MeshRenderer()) }
            );
            agent.OnInitializdEvent += display.ShowHeld;
            return agent;
        }
    );

    private static ZolmetItemAgent AddPickup(Entity root)
    {
        var agent = root.Add(new ZolmetItemAgent());
        // Wide enough that an item at the character's feet is offered whichever way the character aims. A dropped item
        // settles on the floor and one laid out by the level is put half a metre up, so the ball stands between the two
        // and both are reached alike.
        root.Add(
            new SphereCollider
            {
                Radius = 0.6f,
                Center = Vector3.Up * 0.25f,
                IsTrigger = true,
            }
        );
        var pickup = root.Add(
            new InteractablePickup
            {
                itemAgent = agent,
                zoomIn = false,
                interactMarkerOffset = new(0, 1, 0),
            }
        );
        agent.OnInitializdEvent += pickup.OnInit;
        return agent;
    }
}
