namespace ArcadeEleven.Platform;

/// <summary>A model template: a named builder that makes a fresh object tree under a parent.</summary>
public sealed class Template(string name, Func<Scene, Transform?, GameObject> build)
{
    public string Name { get; } = name;

    internal GameObject Build(Scene scene, Transform? parent) => build(scene, parent);
}
