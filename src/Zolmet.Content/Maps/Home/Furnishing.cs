namespace Zolmet.Content.Maps.Home;

/// <summary>The words with which the Burrow is furnished.</summary>
public static class Furnishing
{
    extension(Entity parent)
    {
        /// <summary>An empty child that stands on a spot and faces its way.</summary>
        public Entity At(Spot spot, string name)
        {
            var child = parent.Child(name, spot.Position);
            child.LocalRotation = spot.Rotation;
            return child;
        }

        /// <summary>Scenery that can be walked over or under; what is big enough to hide the player gives way.</summary>
        public Entity Decor(Mesh mesh, Spot spot, float height = 0) =>
            parent.Scenery(mesh, spot, height, fades: PropEffects.CanHideACharacter(mesh));

        /// <summary>
        /// Scenery that is in the way. The player walks right up to it, so what rises past a character's shoulders
        /// gives way too: a table or a chest hides all of the body behind it.
        /// </summary>
        public Entity Furniture(Mesh mesh, Spot spot, float width, float depth) =>
            parent.Scenery(mesh, spot, 0, fades: PropEffects.CanHideACharacterBehind(mesh)).Footprint(width, depth);

        /// <summary>
        /// A low wall that is in the way and never gives way. It hides no more than the feet of whoever stands behind
        /// it, and faded it would read as open ground, so that a walk into it would look like being stuck outdoors.
        /// </summary>
        public Entity LowWall(Mesh mesh, Spot spot, float width, float depth) =>
            parent.Scenery(mesh, spot, 0, fades: false).Footprint(width, depth);

        private Entity Scenery(Mesh mesh, Spot spot, float height, bool fades)
        {
            if (!fades)
                return parent.AddScenery(mesh, spot.Position + Vector3.Up * height, spot.Yaw).Entity;
            var entity = parent.AddFadingScenery(mesh);
            entity.LocalPosition = spot.Position + Vector3.Up * height;
            entity.LocalRotation = spot.Rotation;
            return entity;
        }

        /// <summary>Keeps bodies and bullets off a rectangle about the entity.</summary>
        public Entity Footprint(float width, float depth, int? layer = null)
        {
            var body = parent.Child("Body");
            body.Layer = layer ?? GameLayers.Obstacle;
            body.Add(new BoxCollider { Size = new Vector3(width, 1.2f, depth), Center = Vector3.Up * 0.6f });
            return parent;
        }

        /// <summary>Makes a piece of furniture usable from all round it, under the name of a text key.</summary>
        /// <param name="reach">How far beyond the piece it answers.</param>
        /// <param name="looks">
        /// Where the piece's model lies past its footprint, in the piece's frame: a player walks up to what they see,
        /// and a ruin's rubble spreads wider than what stops them.
        /// </param>
        public T Station<T>(
            T interactable,
            string nameKey,
            float markerHeight = 1.2f,
            float reach = Usables.WalkUpReach,
            Bounds? looks = null
        )
            where T : InteractableBase
        {
            var size = parent.Find("Body")?.Get<BoxCollider>()?.Size ?? Vector3.One;
            var extent = Bounds.Around(Vector3.Zero, size);
            if (looks is { } seen)
                extent = extent.Including(new Bounds(seen.Min with { Y = 0 }, seen.Max with { Y = 0 }));
            parent.Child(nameKey).AddUse(interactable, nameKey, extent, reach);
            interactable.interactMarkerOffset = Vector3.Up * markerHeight;
            return interactable;
        }

        /// <summary>A station that does one thing at once, such as opening a screen.</summary>
        public InteractableBase Station(
            string nameKey,
            Action use,
            float markerHeight = 1.2f,
            float reach = Usables.WalkUpReach,
            Bounds? looks = null
        )
        {
            var station = parent.Station(new InteractableBase(), nameKey, markerHeight, reach, looks);
            station.OnInteractFinishedEvent += (_, _) => use();
            return station;
        }

        /// <summary>A warm light that is faint by day and full at night.</summary>
        public Entity Glow(Vector3 position, float range = 4.4f, float strength = 1)
        {
            parent.AddLamp(position, PropEffects.Warm.Shade(0.85f * strength), range, byDay: 0.3f);
            return parent;
        }
    }
}
