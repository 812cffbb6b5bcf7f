namespace Game.Components;

/// <summary>For tool scenes: D and A leaf through the subjects, and Space saves what the camera sees as a PNG file.</summary>
internal abstract class PreviewMaker : Component
{
    internal required Camera _camera;

    private readonly RenderTexture _renderTexture = new("Preview", Screen.Width, Screen.Height);

    /// <summary>What is on show, as the log calls it.</summary>
    public abstract string Subject { get; }

    /// <summary>Where its picture goes, below the data folder.</summary>
    protected abstract string PicturePath { get; }

    protected override void OnUpdate()
    {
        if (Input.WentDown(Key.D))
            Leaf(1);
        else if (Input.WentDown(Key.A))
            Leaf(-1);
        else if (Input.WentDown(Key.Space))
            Save();
    }

    protected abstract void Leaf(int step);

    /// <summary>Stepping off one end of the range lands on the other.</summary>
    protected static int Wrap(int value, int first, int last) => value > last ? first : value < first ? last : value;

    private void Save()
    {
        _camera.Render(_renderTexture);
        var file = new FileInfo(Path.Combine(Application.DataFolder, PicturePath));
        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, _renderTexture.EncodePng());
        Log.Info($"<color=yellow>{Subject} created.</color>");
    }
}
