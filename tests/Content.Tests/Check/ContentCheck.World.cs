/*
 * Checks that the city grid, the cameras and the environment looks have the sizes and entries
 * expected of them.
 */
namespace Critterfold.Content.Tests;

public sealed partial class ContentCheck
{
    [Fact]
    public void The_citys_window_fits_its_tiles()
    {
        var city = Settings<CitySettings>();
        // The extra tile is for a window that starts partway through one: a clip plane of 100 and
        // tiles of 60 give 200 / 60, rounded up to 4, plus 1.
        var columns = (int)MathF.Ceiling(2 * city.ClipPlane / city.PatternSize) + 1;
        Require(columns <= city.GridSize, "WorldSection.cs", "GridSize", $"the window can span {columns} tiles");
    }

    [Fact]
    public void Every_camera_type_has_its_set_up()
    {
        var names = CameraSection.Build().Require<CameraView>()._cameras.Select(camera => camera.Name);
        // Order counts too: the cameras must follow the enum's values.
        Require(names.SequenceEqual(Enum.GetNames<GameCameraType>()), "CameraSection.cs", "SetUps", "must hold each type once");
    }

    [Fact]
    public void There_are_five_regular_looks() =>
        Require(Settings<EnvironmentSettings>().Presets.Length == 5, "Looks.cs", "Presets", "must hold five looks");
}
