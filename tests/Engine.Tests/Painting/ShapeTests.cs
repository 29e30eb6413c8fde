using Engine.Painting;

namespace Engine.Tests.Painting;

public class ShapeTests
{
    public static TheoryData<string, float, float, float> Distances => new()
    {
        // shape, point, expected signed distance
        { "circle", 50, 50, -20 },
        { "circle", 80, 50, 10 },
        { "roundrect", 50, 20, -20 },          // centre of a 100x40 box: 20 to the long edges
        { "roundrect", 0, 0, 10 * MathF.Sqrt(2) - 10 }, // corner with radius 10 is cut off
        { "roundrect", 105, 20, 5 },
        { "ellipse", 90, 50, 0 },
        { "ellipse", 50, 30, 0 },
        { "pie", 50, 40, 0 },                  // on the start edge (twelve o'clock)
        { "pie", 60, 40, -10 },                // inside the quarter from twelve to three
        { "pie", 40, 40, 10 },                 // left of the start edge
        { "arc", 50, 30, -4 },                 // on the arc at twelve o'clock, pen width 8
        { "arc", 30, 50, 20 * MathF.Sqrt(2) - 4 }, // nine o'clock is outside a 0..180 sweep: distance to the cap
        { "triangle", 50, 60, -10 },
        { "triangle", 50, 100, 30 },
        { "line", 50, 50, -3 },
        { "line", 100, 50, 7 },                // 10 past the round cap end, less the half width
    };

    [Theory]
    [MemberData(nameof(Distances))]
    public void Distances_are_signed_and_exact_where_it_matters(string name, float x, float y, float expected)
    {
        Shape s = name switch
        {
            "circle" => Shape.Circle(50, 50, 20),
            "roundrect" => Shape.RoundRect(0, 30, 100, 40, 10).Translate(0, -30),
            "ellipse" => Shape.Ellipse(50, 50, 40, 20),
            "pie" => Shape.Pie(50, 50, 30, 0, 90),
            "arc" => Shape.Arc(50, 50, 20, 0, 180, 8),
            "triangle" => Shape.Polygon(new Vector2(20, 70), new Vector2(50, 20), new Vector2(80, 70)),
            "line" => Shape.Line(new Vector2(20, 50), new Vector2(90, 50), 6),
            _ => throw new ArgumentException(name),
        };
        Assert.Equal(expected, s.Distance(x, y), 2);
    }

    [Fact]
    public void Star_has_its_tips_on_the_outer_radius_and_a_hollow_between()
    {
        var star = Shape.Star(50, 50, 5, 40, 18);
        Assert.Equal(0, star.Distance(50, 10), 2);      // top tip
        Assert.True(star.Distance(50, 50) < -10);
        float between = 36 * Mathf.Deg2Rad;             // direction of the first hollow
        Assert.True(star.Distance(50 + MathF.Sin(between) * 30, 50 - MathF.Cos(between) * 30) > 0);
    }

    [Fact]
    public void Combinations_follow_set_rules()
    {
        var a = Shape.Circle(40, 50, 20);
        var b = Shape.Circle(60, 50, 20);
        Assert.True(a.Union(b).Distance(75, 50) < 0);
        Assert.True(a.Intersect(b).Distance(25, 50) > 0);
        Assert.True(a.Intersect(b).Distance(50, 50) < 0);
        Assert.True(a.Subtract(b).Distance(50, 50) > 0);
        Assert.True(a.Subtract(b).Distance(25, 50) < 0);
        Assert.Equal(5, a.Outline(10).Distance(40, 20), 3); // 30 from the centre: 10 off the circle, half pen 5
        Assert.Equal(-20, Shape.Rect(0, 0, 10, 10).Rotate(45, 5, 5).Translate(100, 0).Distance(105, 5) - 15, 3);
    }

    [Fact]
    public void Rotation_turns_clockwise_on_screen()
    {
        // A bar pointing right, turned 90 degrees clockwise, points down (y grows downward).
        var bar = Shape.Rect(50, 48, 40, 4).Rotate(90, 50, 50);
        Assert.True(bar.Distance(50, 80) < 0);
        Assert.True(bar.Distance(80, 50) > 0);
        Assert.True(bar.Bounds.yMax >= 89 && bar.Bounds.xMax <= 53);
    }
}
