/*
 * Covers templates: recipes that build an entity tree, once as an inert prototype and again for a
 * copy. The constructor defines a screen with an inactive row nested in a list, and the tests
 * instantiate the screen, its prototype or the row. Screen records in its hooks what it could see
 * at that moment, so a test can check afterwards how complete a copy was when its code first ran.
 */
namespace Zolmet.Tests.Engine.Objects;

public sealed class TemplateTests : EngineTests<HeadlessEngine>
{
    private readonly Template<Screen> template;

    public TemplateTests() =>
        template = Template.Of(
            "Screen",
            root =>
            {
                var screen = root.Add(new Screen());
                // The row captures the screen made in this run of the recipe, so a copied screen's
                // row belongs to the copy, not to the prototype.
                screen.RowTemplate = root.Child("List").Nest("Row", row => row.Add(new Row { Owner = screen }));
                screen.RowTemplate.Entity.SetActive(false);
                return screen;
            }
        );

    [Fact]
    public void A_copy_is_whole_placed_and_findable_when_its_first_hook_runs()
    {
        var parent = Entity.Create("parent");
        parent.SetPose(Vector3.One, Quaternion.Yaw(45));

        var copy = template.Instantiate(new Vector3(3, 0, 4), Quaternion.Identity, parent);

        // The place is given in world space, so the parent's offset and turn must not show. It is
        // read in WhenCreated, so the copy was placed before that hook ran.
        Near.Equal(new Vector3(3, 0, 4), copy.CreatedAt!.Value);
        Assert.Same(copy, copy.FoundWhenCreated);
        Assert.Equal(1, copy.RowsWhenAuthored);
    }

    [Fact]
    public void A_prototype_is_readable_but_inert_and_instantiates_its_recipe()
    {
        Screen prototype = template;
        engine.Step();

        Assert.Same(prototype, template.Prototype);
        Assert.True(prototype.IsAlive());
        // The prototype has had WhenAuthored but not WhenCreated, and even a search that includes
        // inactive objects passes it over.
        Assert.Equal(1, prototype.RowsWhenAuthored);
        Assert.Null(prototype.CreatedAt);
        Assert.Null(Component.FindFirst<Screen>(includeInactive: true));

        var copy = prototype.Instantiate();
        Assert.Same(copy, copy.RowTemplate!.Owner);
        Assert.Same(Stage.Active, copy.Entity.Scene);
    }

    [Fact]
    public void A_nested_row_copies_its_own_active_flag_and_shares_what_it_captured()
    {
        var screen = template.Instantiate();

        // Unlike a whole screen, a row copied alone keeps the owner it captured. It is inactive
        // like its source and comes after it in the list, at index 1.
        var row = screen.RowTemplate!.Instantiate(screen.RowTemplate!.Entity.Parent);

        Assert.False(row.Entity.IsActiveSelf);
        Assert.Same(screen, row.Owner);
        Assert.Equal(1, row.Entity.SiblingIndex);
    }

    [Fact]
    public void A_restart_forgets_statics_and_builds_prototypes_and_assets_anew()
    {
        Resources.Register("Screen", template);
        var before = Resources.Load<Screen>("Screen");
        template.Instantiate();
        Time.Scale = 0;

        engine.Restart();

        Assert.NotNull(before);
        Assert.NotSame(before, template.Prototype);
        // The registration is static state and is lost in the restart, whereas the template is
        // held by the test and builds a new prototype when asked.
        Assert.Null(Resources.Load<Screen>("Screen"));
        Assert.Null(Component.FindFirst<Screen>());
        Assert.Empty(Stage.Active.Roots);
        Assert.Equal(1, Time.Scale);
    }

    private sealed class Row : Component
    {
        public required Screen Owner;
    }

    private sealed class Screen : Component
    {
        public Row? RowTemplate;
        public int RowsWhenAuthored;
        public Vector3? CreatedAt;
        public Screen? FoundWhenCreated;

        /// <summary>
        /// Passing true counts inactive rows too; without it the switched-off row would be missed
        /// and the count would be 0.
        /// </summary>
        protected override void WhenAuthored() => RowsWhenAuthored = Entity.GetAllInChildren<Row>(true).Count;

        /// <summary>
        /// Taken at creation, since a later look could not show whether the copy was already placed
        /// and findable then.
        /// </summary>
        protected override void WhenCreated() => (CreatedAt, FoundWhenCreated) = (Entity.Position, FindFirst<Screen>());
    }
}
