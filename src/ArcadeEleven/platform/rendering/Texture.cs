namespace ArcadeEleven.Platform;

/// <summary>What a texture shows; the host turns each kind of descriptor into pixels.</summary>
public abstract record TextureDescriptor
{
    /// <summary>Whether this picture replaces an older one, which the host may then let go.</summary>
    public virtual bool Supersedes(TextureDescriptor older) => false;
}

/// <summary>A texture by reference: the game swaps handles, the host caches pixels per descriptor.</summary>
public sealed class TextureHandle(TextureDescriptor descriptor)
{
    public TextureDescriptor Descriptor { get; } = descriptor;

    public override string ToString() => Descriptor.ToString();
}
