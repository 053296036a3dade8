namespace Glooby.Engine.Rendering.Lines;

/// <summary>
/// One <see cref="DynamicQuads"/> per camera that draws a renderer in a frame: the host reads every
/// pass after all are built, so two cameras must not share a mesh.
/// </summary>
internal sealed class PassQuads(string name)
{
    private readonly List<DynamicQuads> meshes = [];
    private int frame = -1;
    private int used;

    public DynamicQuads Next(int frameCount)
    {
        if (frameCount != frame)
        {
            frame = frameCount;
            used = 0;
        }
        if (used == meshes.Count) meshes.Add(new DynamicQuads(name));
        var q = meshes[used++];
        q.Begin();
        return q;
    }
}
