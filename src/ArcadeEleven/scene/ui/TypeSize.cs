namespace ArcadeEleven.SceneData.Ui;

/// <summary>The interface's type sizes in canvas units of the 1280 x 720 reference, smallest first; every screen picks from these.</summary>
static class TypeSize
{
    public const float Caption = 14f;
    public const float Small = 16f;
    public const float Body = 18f;
    public const float Large = 22f;
    public const float Heading = 24f;
    public const float Score = 30f;
    public const float Title = 34f;
    public const float Big = 44f;
    public const float Display = 76f;
    public const float Banner = 128f;
}
