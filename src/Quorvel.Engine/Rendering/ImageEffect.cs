namespace Quorvel.Engine;

/// <summary>Sends the picture of the camera on its object through a material. Effects apply in component order.</summary>
public abstract class ImageEffect : Component
{
    /// <summary>The material with this frame's values set, or none when it would change nothing: that costs no pass.</summary>
    protected abstract Material? Prepare();

    internal Material? PrepareMaterial() => Prepare();
}
