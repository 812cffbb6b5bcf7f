namespace Velkan.Extensions;

/// <summary>These work on the size delta, which is the size only along an axis whose anchors meet.</summary>
public static class RectTransformExtensions
{
    extension(RectTransform rect)
    {
        public float GetWidth() => rect.SizeDelta.X;
        public float GetHeight() => rect.SizeDelta.Y;
        public void SetSize(float width, float height) => rect.SizeDelta = new(width, height);
        public void SetWidth(float value) => rect.SizeDelta = rect.SizeDelta with { X = value };
        public void SetHeight(float value) => rect.SizeDelta = rect.SizeDelta with { Y = value };
    }
}
