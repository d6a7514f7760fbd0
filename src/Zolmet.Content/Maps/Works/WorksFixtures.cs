namespace Zolmet.Content.Maps.Works;

/// <summary>Words for what only the Works has.</summary>
internal static class WorksFixtures
{
    private const float LeakSeconds = 8;
    private const float LeakRadius = 2.6f;

    /// <summary>Walls hide what appears below ground, and no room there is far from a way in.</summary>
    private const float IndoorSpawnDistance = 12;

    private static readonly Template Leak = Template.Plain(
        "Leak",
        root =>
        {
            root.Add(new DestroyOvertime { life = LeakSeconds });
            root.Nest(CombatEffects.GasBurst);
            Hazard.Gas.AddTo(root, LeakRadius);
        }
    );

    extension(Site site)
    {
        /// <summary>Bottles that let out a passing cloud of gas when they are broken.</summary>
        public void GasBottles(params (float X, float Z)[] spots)
        {
            foreach (var (x, z) in spots)
            {
                var bottle = site.Breakable(Machinery.GasBottle, x, z, health: 15);
                bottle.simpleHealth.OnDeadEvent += _ => Leak.Instantiate(bottle.Entity.Position, Quaternion.Identity);
            }
        }

        /// <summary>One end of a way between the yard and the plant, where those from the other end arrive.</summary>
        public void Shaft(string name, Prop look, string nameKey, string otherArea, float x, float z)
        {
            site.Hatch(look, nameKey, new(otherArea, $"Arrivals/{name}"), x, z);
            site.Location($"Arrivals/{name}", x, z - 2.8f, 180);
        }

        /// <summary>Two pads, each of which sends whoever uses it to the other.</summary>
        public void TransitPads((float X, float Z) one, (float X, float Z) other)
        {
            var (first, second) = (AddPad(site, one), AddPad(site, other));
            (first.target, second.target) = (second.TeleportPoint, first.TeleportPoint);
        }

        public RandomCharacterSpawner Guards(
            float x,
            float z,
            float radius,
            (int Min, int Max) count,
            params CharacterRandomPreset[] presets
        )
        {
            var spawner = site.Spawn(x, z, radius, count, presets);
            spawner.minDistanceToMainCharacter = IndoorSpawnDistance;
            return spawner;
        }

        /// <summary>The same prop several times, evenly spaced and all turned one way.</summary>
        public void Rank(Prop prop, int count, (float X, float Z) first, (float X, float Z) step, float yaw = 0)
        {
            var spots = Enumerable.Range(0, count).Select(i => (first.X + step.X * i, first.Z + step.Z * i)).ToArray();
            foreach (var (x, z) in spots)
                site.Put(prop, x, z, yaw);
            site.Join(prop, spots);
        }

        /// <summary>Warning stripes round a rectangle.</summary>
        public void Cordon(float x, float z, float width, float depth)
        {
            var (right, top) = (width / 2, depth / 2);
            site.At(x, z)
                .Fence(Machinery.Stripes, (-right, -top), (right, -top), (right, top), (-right, top), (-right, -top));
        }
    }

    private static SimpleTeleporter AddPad(Site site, (float X, float Z) spot)
    {
        var pad = new SimpleTeleporter
        {
            teleportVolume = site.Child("Transit", spot.X, spot.Z).AddTeleportVolume(),
            interactTime = 0.5f,
            coolTime = 1,
        };
        return site.Usable(Machinery.TransitPad, pad, "Use_TransitPad", spot.X, spot.Z);
    }
}
