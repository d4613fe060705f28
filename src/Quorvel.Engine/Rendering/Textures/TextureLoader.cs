namespace Quorvel.Engine;

/// <summary>Any piece of art serves as a texture under its own name.</summary>
internal sealed class TextureLoader() : FileAssetLoader<Texture>("art", ".svg")
{
    protected override Texture Read(ContentLibrary content, string name, ContentFile file) =>
        content.Load<Sprite>(name).Texture;
}
