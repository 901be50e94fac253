namespace Blokhaven;

/// <summary>A single cloud of unit cubes, which fill a box wherever its noise is dense enough.</summary>
public sealed class Cloud : Component
{
    private const float NoisePerCell = 0.1f;

    private readonly List<SceneObject> cloudPool = [];

    public int cloudSizeX = 10;
    public int cloudSizeY = 3;
    public int cloudSizeZ = 10;

    /// <summary>The noise that a cell must exceed to be filled.</summary>
    public float cloudDensity = 0.5f;

    public Material? cloudMaterial;

    /// <summary>The most cubes that it has.</summary>
    public int poolSize = 100;

    protected override void OnStart()
    {
        if (cloudMaterial is null)
        {
            Log.Error("No cloud material assigned. Please assign a material to 'cloudMaterial' public variable.");
            return;
        }

        var cube = new MeshBuilder().AddBox(new(Float3.Zero, Float3.One), Rect.Unit, Color.White).Build();
        for (int i = 0; i < poolSize; i++)
            cloudPool.Add(new SceneObject("CloudPart").With(new MeshRenderer(cube, cloudMaterial)).SwitchedOff());
        SceneObject.Holding(cloudPool);

        foreach (var (part, cell) in cloudPool.Zip(DenseCells()))
        {
            part.Transform.Position = Transform.Position + cell;
            part.SetActive(true);
        }
    }

    private IEnumerable<Float3> DenseCells() =>
        from x in Enumerable.Range(0, cloudSizeX)
        from y in Enumerable.Range(0, cloudSizeY)
        from z in Enumerable.Range(0, cloudSizeZ)
        where MyNoise.GetNoise3D(new(x, y, z), offset: 0, NoisePerCell) > cloudDensity
        select new Float3(x, y, z);
}
