using Rubbleyard.Engine.Graphics;

namespace Rubbleyard.Game.Building;

/// <summary>The aim cube, which shows where a block will be placed or erased. Its own position is its lowest corner.</summary>
public sealed class ViewBlock : Component
{
    private const float FaceAlpha = 0.15f;

    public required Transform blockMesh;
    public required MeshView r;

    /// <summary>The cube's outline, in its colour but solid.</summary>
    public required MeshView edges;

    public bool isShowBlock => blockMesh.Object.IsActiveSelf;

    public void SetBlockSize(float newSize)
    {
        blockMesh.LocalScale = new Vector3(newSize);
        blockMesh.LocalPosition = new Vector3(newSize / 2);
    }

    public void ShowBlock() => blockMesh.Object.SetActive(true);

    public void HideBlock() => blockMesh.Object.SetActive(false);

    public void SetPosition(Vector3 newPosition) => Transform.Position = newPosition;

    /// <summary>The lowest corner of a placed block.</summary>
    public Vector3 GetBlockPosition(SceneObject hitObject) => hitObject.Transform.Position - blockMesh.LocalScale / 2;

    public void ChangeTexture(Material material) => r.Material = r.Material with { Texture = material.Texture };

    public void SetDelete() => Paint(new Color(1, 0, 0));

    public void SetSpawn() => Paint(Color.White);

    protected override void OnCreate()
    {
        SetSpawn();
        HideBlock();
    }

    private void Paint(Color color) => (r.Tint, edges.Tint) = (color.WithAlpha(FaceAlpha), color);
}
