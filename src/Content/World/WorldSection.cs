/*
 * Describes the world as a tree of nodes and supplies the settings that go with it. Build puts the
 * level, sun, clouds, weather and city under one root, and Level joins the start pad to the road.
 * Components that need one another are caught in out variables as the inner nodes are made, then
 * handed to the views further out, so the inner nodes must come first.
 */
namespace Critterfold.Content;

/// <summary>The road, and the sun, clouds and city around it.</summary>
internal static class WorldSection
{
    public const float CityDepth = -33;

    private const float SunPitch = 52;

    private static readonly Material CityMaterial = new() { Texture = Facades.Sheet, Outline = 0, IsBackdrop = true };
    private static readonly SunSettings Sun = new();

    private static readonly Template<CityPatternView> CityTile = new("City tile", () =>
        Node("City tile")
            .With(new MeshRenderer { Material = CityMaterial, CastsShadow = false }, out var boxes)
            .Add(new CityPatternView { _meshRenderer = boxes }));

    /// <summary>
    /// Hands out the same Sun object from which Build reads the pivot's angle, but a new
    /// CitySettings on each call.
    /// </summary>
    public static object[] Settings() =>
    [
        Looks.Settings,
        Sun,
        new CitySettings
        {
            PatternPrefab = CityTile,
            HeightRange = new(8, 19),
            SizeRange = new(5, 7.4f),
            OffsetRange = new(-1.8f, 1.8f),
            GridSize = 6,
            Spacing = 13,
            ClipPlane = 196,
            DepthY = CityDepth,
        },
    ];

    /// <summary>
    /// The light's pitch and the pivot's heading sit on separate nodes, so turning the pivot swings
    /// the light round without changing its height. The clouds need a node to themselves because
    /// Skyscape moves its own Transform along with the camera.
    /// </summary>
    public static SceneObject Build() => Node("World",
        Level(),
        Node("Sun",
                Node("Pivot", Node("Light").With(new Sun()).Turned(SunPitch, 0, 0))
                    .Turned(0, Sun.DefaultAngle, 0)
                    .As(out var pivot))
            .With(new SunView { _innerTransform = pivot.Transform }),
        Node("Clouds").With(new Skyscape()),
        Node("Weather").With(new Weather()),
        Node("City").With(new CityView()));

    /// <summary>
    /// SplineMesh and LevelView share one Spline, so the road's mesh and the level's view refer to
    /// the same course. The road's renderer gets no mesh here; it is passed to SplineMesh, whose
    /// Start matches the end of the pad's chequered strip.
    /// </summary>
    private static SceneObject Level() => Node("Level",
            Node("Start pad")
                .With(new MeshRenderer { Mesh = StartPadModel.Mesh, CastsShadow = false }, out var pad)
                .With(new RoadStartSegmentView { MeshRenderer = pad }),
            Node("Road")
                .With(new Spline(), out var spline)
                .With(new MeshRenderer { CastsShadow = false }, out var road)
                .With(new SplineMesh
                {
                    Spline = spline,
                    Renderer = road,
                    Piece = RoadModel.Piece,
                    PieceLength = RoadModel.PieceLength,
                    Start = StartPadModel.RoadStart,
                }))
        .With(new LevelView { _spline = spline });
}
