namespace ArcadeEleven.Platform;

/// <summary>What a texture shows; the host turns each kind of descriptor into pixels.</summary>
public abstract record TextureDescriptor;

/// <summary>A texture by reference: the game swaps handles, the host caches pixels per descriptor.</summary>
public sealed class TextureHandle(TextureDescriptor descriptor)
{
    public TextureDescriptor Descriptor { get; } = descriptor;

    public override string ToString() => Descriptor.ToString();
}
