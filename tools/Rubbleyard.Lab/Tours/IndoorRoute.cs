using Rubbleyard.Content.Maps;

namespace Rubbleyard.Lab.Tours;

/// <summary>A walk through a building, in the cells of its design, which has the street at the low end of Z.</summary>
/// <param name="Building">The name of a piece of the map.</param>
/// <param name="Floor">The layer that the walk ends on.</param>
/// <param name="View">What to look at from there.</param>
/// <param name="Path">The X and Z of each turn.</param>
internal sealed record IndoorRoute(string Building, int Floor, Vector3 View, params (float X, float Z)[] Path)
{
    public static IndoorRoute[] Village { get; } =
    [
        new("Cottage", 0, new(24, 5, 34), (24, -3), (24, 10)),
        new("Cafe", 15, new(30, 18, -60), (15, -3), (15, 10.5f), (11, 10.5f), (11, 44), (18, 44), (18, 11), (16, 10), (16, 4)),
        new("Clock tower", 56, new(30, 30, -90), [(17, -3), (17, 8), (8, 8), .. Round(8, 26, turns: 2)]),
        new("Barn", 16, new(26, 22, 4), (24, -3), (24, 8.5f), (8, 8.5f), (8, 46), (16, 46)),
        new("Keep", 39, new(10, 30, -100), (26, -3), (26, 11), (11, 11), (11, 41), (41, 41), (41, 11), (30, 11)),
        new("Greenhouse", 0, new(20, 7, 50), (20, -3), (20, 8)),
    ];

    public static IndoorRoute[] Colony { get; } =
    [
        new("Habitat", 0, new(26, 6, 44), (26, -3), (26, 14)),
        new("Laboratory", 0, new(15, 7, 50), (13, -3), (13, 10)),
        new("Garden dome", 0, new(30, 12, 30), (30, -3), (30, 11)),
        new("Command post", 15, new(40, 21, 20), (24, -3), (24, 9), (9, 9), (9, 44), (16, 44)),
        new("Hangar", 14, new(36, 10, 0), (34, -3), (34, 20), (15, 21), (15, 56), (24, 56)),
        new("Gantry", 84, new(10, 30, -90), [(14, -3), (14, 5), (5, 5), .. Round(5, 23, turns: 3)]),
    ];

    /// <summary>The turns in the world; the last at the height of the floor that is reached.</summary>
    public Vector3[] On(MapPlan plan) =>
        [.. Path.Select((turn, index) => ToWorld(plan, new(turn.X, index == Path.Length - 1 ? Floor + 1 : 0, turn.Z)))];

    public Vector3 ViewOn(MapPlan plan) => ToWorld(plan, View);

    private static IEnumerable<(float, float)> Round(float near, float far, int turns) =>
        Enumerable.Repeat<(float, float)[]>([(near, far), (far, far), (far, near), (near, near)], turns).SelectMany(turn => turn);

    private Vector3 ToWorld(MapPlan plan, Vector3 cell)
    {
        var (piece, spot) = plan.Layout.First(placed => placed.Piece.Name == Building);
        var model = ((Structure)piece).Model;
        return spot.Position + spot.Rotation * model.PointAt(model.Cells.X - cell.X, cell.Y, model.Cells.Z - cell.Z);
    }
}
