namespace Skillet.Tools.Gallery;

/// <summary>A subject of the gallery. Every class of this kind is found and run in an empty host with the content installed.</summary>
internal interface IGallerySection
{
    void Shoot(Studio studio);
}
