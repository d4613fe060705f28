/*
 * Writes one pass of the draw list for each camera view, and a last one for the overlay. A pass is
 * begun with its matrix and size, then the renderers that it sees are gathered in the shared list
 * seen, sorted and drawn, and a camera's image effects follow. The marks left on drawn renderers
 * become visibility notices at the end of the tick.
 */
using System.Runtime.InteropServices;

namespace Quorvel.Engine;

public sealed partial class Drawing
{
    private static readonly ShaderName TimeName = "_Time";

    private void Record(Camera camera, RenderTexture? target)
    {
        Notify(camera.Object, DrawingCall.PreRender);
        // A target given to RenderOnce wins over the camera's own. Target and matrix are read
        // after the pre-render call, so what a handler changes there counts in this pass.
        target ??= camera.TargetTexture;
        var size = target == null ? ScreenSize : new Vector2(target.Width, target.Height);
        var viewProjection = camera.ViewProjection(size.X / size.Y);
        List.BeginPass(new Pass(viewProjection, size, target, camera.BackgroundColour, camera.Clears));
        RecordRenderers(camera, new Frustum(viewProjection));

        foreach (var component in camera.Object.Components)
        {
            if (component is ImageEffect { IsRunning: true } effect && effect.PrepareMaterial() is { } material)
                List.AddEffect(material);
        }
        Notify(camera.Object, DrawingCall.PostRender);
    }

    private void RecordOverlay(bool clears)
    {
        // Maps pixels from the lower left to clip space, with z flattened to 0: at a width of 800,
        // x = 400 gives 400 * 2 / 800 - 1 = 0, the middle.
        var fromPixels =
            Matrix4x4.CreateScale(new Vector3(new Vector2(2) / ScreenSize, 0)) * Matrix4x4.CreateTranslation(-1, -1, 0);
        List.BeginPass(new Pass(fromPixels, ScreenSize, null, MainCamera?.BackgroundColour ?? Rgba.Black, clears));
        RecordRenderers(null, default);
    }

    /// <summary>With no camera, the overlay's renderers.</summary>
    private void RecordRenderers(Camera? camera, in Frustum frustum)
    {
        foreach (var renderer in renderers)
        {
            try
            {
                if (renderer.IsRunning && IsSeen(renderer, camera, frustum))
                    seen.Add(
                        new Seen(renderer, RankOf(renderer), renderer.SortingOrder, renderer.Transform.Position.Z)
                    );
            }
            catch (Exception exception)
            {
                // A renderer that throws here, as RankOf does on an unknown sorting layer, is
                // logged and left out, and the rest still draw.
                Log.Fault(renderer, exception);
            }
        }

        CollectionsMarshal.AsSpan(seen).Sort();
        foreach (var entry in seen)
        {
            entry.Renderer.IsSeenThisTick = true;
            entry.Renderer.DrawInto(List);
        }
        seen.Clear();
    }

    private static bool IsSeen(Renderer renderer, Camera? camera, in Frustum frustum)
    {
        if (camera == null)
            return renderer.IsOverlay;
        return !renderer.IsOverlay
            && renderer.IsShownTo(camera)
            && frustum.Touches(renderer.Bounds, renderer.Transform.Position.Z);
    }

    private readonly record struct Seen(Renderer Renderer, int Layer, int Order, float Depth) : IComparable<Seen>
    {
        public int CompareTo(Seen other)
        {
            if (Layer != other.Layer)
                return Layer.CompareTo(other.Layer);
            if (Order != other.Order)
                return Order.CompareTo(other.Order);
            // Greater z goes first: z = 10 is drawn before z = 2. Age settles ties, since Sort
            // does not keep equal entries in order.
            return Depth != other.Depth ? other.Depth.CompareTo(Depth) : Renderer.Age.CompareTo(other.Renderer.Age);
        }
    }
}
