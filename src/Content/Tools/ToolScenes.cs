/*
 * Maps scene names to builders and starts the world on the one asked for. Three studios share one
 * stage, built by Studio, and differ in framing and in the maker that receives the picture camera.
 * City instead generates a tile from the game's own city settings and sets arrangements of
 * pick-ups beside it. The laid-out level is kept apart from the table, because it starts through
 * GameScenes like the game itself.
 */
using static Critterfold.Content.Ui;

namespace Critterfold.Content;

/// <summary>The scenes that the editor profile can open in place of the game.</summary>
internal static class ToolScenes
{
    private const string Level = "level";

    private static readonly OrderedDictionary<string, Func<SceneObject[]>> Studios = new()
    {
        ["hats"] = HatStudio,
        ["monsters"] = FamilyStudio,
        ["portraits"] = PortraitStudio,
        ["city"] = City,
    };

    /// <summary>
    /// Reads Studios while the class is initialised, so it must stay below it. A new entry there is
    /// listed here and can be started without further changes; the level comes last.
    /// </summary>
    public static string[] Names { get; } = [.. Studios.Keys, Level];

    public static void Start(World world, string name)
    {
        if (name == Level)
        {
            GameScenes.Start(world, LaidOutLevel.Build);
            return;
        }

        // Registered before the world runs, and loaded only from within the run. A name that is
        // not in the table throws here, at the lookup.
        world.Scenes.Register(name, Studios[name]);
        world.Run(() => world.Scenes.Load(name));
    }

    private static SceneObject[] HatStudio() => Studio(halfWidth: 1.05f, aimHeight: 0.4f, camera =>
        new SkinPreviewMaker { _camera = camera, _prefabs = [.. Hats.All.Select(hat => hat.Prefab)] });

    private static SceneObject[] FamilyStudio() => Studio(halfWidth: 2.6f, aimHeight: 1, camera =>
        new MonsterPreviewMaker { _camera = camera, _settings = SquadSection.Monsters() });

    private static SceneObject[] PortraitStudio() => Studio(halfWidth: 1.7f, aimHeight: 1.1f, camera =>
        new MonsterPreviewSmallMaker { _camera = camera, _settings = SquadSection.Monsters() });

    /// <summary>The screen and the picture have a camera each, alike but for the picture's clear background.</summary>
    private static SceneObject[] Studio(float halfWidth, float aimHeight, Func<Camera, PreviewMaker> makerFor)
    {
        var picture = Lens(Color.Clear);
        // Leaves the blue camera as the only one enabled; the maker keeps a reference to this one
        // for its pictures. Both sit on the same node and so share one pose.
        picture.Enabled = false;
        // Made before the scene, as both the subject's node and the title need it.
        var maker = makerFor(picture);
        return
        [
            Node("Boom", Node("Cameras").At(0, 0, -12).With(Lens(Palette.Blue.Light)).With(picture))
                .At(0, aimHeight, 0)
                .Turned(12, 180, 0),
            Node("Sun").With(new Sun()).Turned(45, 200, 0),
            Node("Subject").With(maker),
            ScreenCanvas("Canvas", order: 0,
                Ribbon("", out var title).At(Anchor.Top, 0, -190).With(new SubjectTitle(maker, title)),
                Caption("A previous     D next     Space save", 52, 980).At(Anchor.Bottom, 0, 130)),
        ];

        // The size is half the view's height, so the half width is multiplied by height over width
        // to keep the subject's width in view on any screen. At 1080 by 1920, 1.05 gives about
        // 1.87.
        Camera Lens(Color background) =>
            new() { IsOrthographic = true, OrthographicSize = halfWidth * Screen.Height / Screen.Width, Background = background };
    }

    private static SceneObject[] City()
    {
        // Single demands exactly one CitySettings in the world's settings, and throws if there is
        // none or more than one.
        var city = WorldSection.Settings().OfType<CitySettings>().Single();
        var tile = city.PatternPrefab.Build();
        // The values must be in place before Generate runs, so they are set in the initialiser.
        tile.SceneObject.Add(new CityComponent
        {
            MeshFilter = tile._meshRenderer,
            HeightRange = city.HeightRange,
            SizeRange = city.SizeRange,
            OffsetRange = city.OffsetRange,
            GridSize = city.GridSize,
            Spacing = city.Spacing,
            ClipPlane = city.ClipPlane,
        }).Generate();

        // The bolts get half the gems' radius, so the core fits within the shell.
        var (shell, core) = (Swarm(PickUpModels.Gem, 40, radius: 10), Swarm(PickUpModels.Bolt, 12, radius: 5));
        shell.MakeOn();
        core.MakeInside();
        return
        [
            Node("Camera").At(39, 100, -85).Turned(35, 0, 0)
                .With(new Camera { Background = Palette.Blue.Light })
                .With(new ScreenshotMaker { _name = "City" }),
            Node("Sun").With(new Sun()).Turned(52, -30, 0),
            tile.SceneObject,
            Node("Arrangements", shell.SceneObject, core.SceneObject, Field(PickUpModels.Key, 18).At(-9, -18, -6)).At(39, 68, 39),
        ];
    }

    /// <summary>
    /// An array, so that Swarm's children and its list of transforms are the same copies; a lazy
    /// query would make new ones for each.
    /// </summary>
    private static SceneObject[] Copies(Model model, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => model.Node().Scaled(3))];

    private static SphereMaker Swarm(Model model, int count, float radius)
    {
        var copies = Copies(model, count);
        return Node("Swarm", copies)
            .Add(new SphereMaker { _children = [.. copies.Select(copy => copy.Transform)], _radius = radius });
    }

    private static SceneObject Field(Model model, int count)
    {
        var grid = new GridComponentXZ { _cols = 6, _spacingX = 3.6f, _spacingZ = 4 };
        // Fills row by row: copy 7 of 6 columns lands in column 1, row 1, at x 3.6 and z 4. City's
        // 18 keys make three rows, 18 wide, which its offset of -9 centres.
        var copies = Copies(model, count)
            .Select((copy, i) => copy.At(i % grid._cols * grid._spacingX, 0, i / grid._cols * grid._spacingZ));
        return Node("Field", copies).With(grid);
    }

    private sealed class SubjectTitle(PreviewMaker maker, Label label) : Component
    {
        /// <summary>
        /// Read afresh each frame, so the ribbon follows the maker when its subject changes.
        /// </summary>
        protected override void OnLateUpdate() => label.Text = maker.Subject;
    }
}
