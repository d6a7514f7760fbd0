/*
 * Listens to the static events of Action_Fishing and turns them into what is seen of the float. A
 * cast or a bite goes through Show, which stores isBitten, switches the model on and plays a
 * splash; a result or the end of fishing hides the model. Update then moves the shown model up and
 * down by that flag. Only the model is switched off, not the entity that carries this component,
 * so the events still arrive while the float is hidden.
 */
namespace Zolmet.Content.Economy;

/// <summary>The float on the pond: it lands with a cast, bobs, and is pulled under by a bite.</summary>
public sealed class FishingFloat : Component
{
    private const float BiteDepth = 0.14f;

    private static readonly Mesh Look = MeshBuilder.Model(
        "Float",
        m =>
        {
            m.Sphere(0.11f, Palette.White);
            m.Dome(0.115f, Palette.Red).At(0, 0.02f, 0);
            m.Cylinder(0.018f, 0.18f, Palette.Yellow, 5).On(y: 0.1f).Glow(0.6f);
        }
    );

    private static readonly Template Splash = Particles.Brief(
        "Splash",
        seconds: 1.2f,
        root =>
        {
            root.Chips(16, Palette.Glass, size: 0.09f, speed: 4, spread: 35).Upwards();
            root.Sound("e_Splash");
        }
    );

    public required Entity model;

    private bool isBitten;

    public static void AddTo(Entity place) =>
        place.Add(new FishingFloat { model = place.AddModel(Look).Entity.Inactive() });

    protected override void WhenEnabled()
    {
        // The events are static and would go on holding this component after its scene is gone, so
        // the four subscriptions here need their four counterparts in WhenDisabled.
        Action_Fishing.OnPlayerStartFishing += OnCast;
        Action_Fishing.OnPlayerStartCatching += OnBite;
        Action_Fishing.OnPlayerStopCatching += OnResult;
        Action_Fishing.OnPlayerStopFishing += ReelIn;
    }

    protected override void Update()
    {
        // Waiting, the height swings between -0.025 and 0.025. Bitten, it swings between -0.19 and
        // -0.09, faster and wholly below the resting height.
        if (model.IsActiveSelf)
            model.LocalPosition =
                Vector3.Up
                * (isBitten ? 0.05f * MathF.Sin(Time.Now * 30) - BiteDepth : 0.025f * MathF.Sin(Time.Now * 4));
    }

    protected override void WhenDisabled()
    {
        Action_Fishing.OnPlayerStartFishing -= OnCast;
        Action_Fishing.OnPlayerStartCatching -= OnBite;
        Action_Fishing.OnPlayerStopCatching -= OnResult;
        Action_Fishing.OnPlayerStopFishing -= ReelIn;
    }

    private void OnCast(Action_Fishing fishing) => Show(bitten: false);

    private void OnBite(Action_Fishing fishing, float seconds, Func<float> elapsed) => Show(bitten: true);

    private void OnResult(Action_Fishing fishing, Item? caught, Action<bool> answer) => ReelIn(fishing);

    /// <summary>
    /// A catch can bring both its result and the end of fishing here; hiding a hidden model changes
    /// nothing. isBitten may stay set, since Show overwrites it before the model appears again.
    /// </summary>
    private void ReelIn(Action_Fishing fishing) => model.SetActive(false);

    private void Show(bool bitten)
    {
        isBitten = bitten;
        model.SetActive(true);
        Splash.Instantiate(Entity.Position, Quaternion.Identity);
    }
}
