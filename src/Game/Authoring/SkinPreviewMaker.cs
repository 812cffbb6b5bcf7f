/*
 * Puts one hat at a time before the camera, replacing the instance on each step, and derives the
 * picture's file name from the name of the object on show.
 */
namespace Game.Components;

/// <summary>Takes the hats' pictures.</summary>
internal sealed class SkinPreviewMaker : PreviewMaker
{
    /// <summary>Ends every preview object's name, and is cut off again for the file's.</summary>
    private const string Suffix = " (preview)";

    internal required Template<MeshRenderer>[] _prefabs;
    internal SceneObject? _skin = null;
    internal MonsterPreviewTransformData? _previewData = null;
    internal int _index = 0;

    /// <summary>
    /// "Crown (preview)" gives "Crown.png". The lower bound of 0 keeps a name shorter than the
    /// suffix from making the range negative.
    /// </summary>
    public override string Subject => _skin!.Name[..Math.Max(_skin.Name.Length - Suffix.Length, 0)] + ".png";

    protected override string PicturePath => $"Media/Textures/Canvas/Hats/{Subject}";

    protected override void OnWake()
    {
        // A skin already in place is shown first. Index -1 then makes D lead to prefab 0, and A to
        // the last one.
        if (_skin == null)
            MakePreview();
        else
            _index = -1;
    }

    protected override void Leaf(int step)
    {
        _index = Wrap(_index + step, 0, _prefabs.Length - 1);
        MakePreview();
    }

    private void MakePreview()
    {
        _skin?.DestroyNow();
        _skin = _prefabs[_index].Instantiate(Transform).SceneObject;
        _skin.Name = _prefabs[_index].Name + Suffix;
    }
}
