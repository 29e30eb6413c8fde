using Client.UI.Widgets;
using Engine;
using Engine.UI;

namespace Client.UI;

/// <summary>Tells the player which items they received, one cell each; its close button goes back.</summary>
public class MultiplePromptItemPage : PromptItemPage
{
    public const string ItemRootPath = DialogPaths.Panel + "/$ItemRoot";
    public const string CellPath = ItemRootPath + "/$TemptUnit";

    public GameObject itemRoot = null!;
    public ItemUnit temptunit = null!;
    public readonly List<ItemUnit> units = new();

    protected override void Bind()
    {
        base.Bind();
        itemRoot = FindObject(ItemRootPath);
        temptunit = Find<ItemUnit>(CellPath);
        temptunit.gameObject.SetActive(false);
    }

    /// <summary>Shows one cell per item; cells are reused and those beyond the count are hidden, never destroyed.</summary>
    public void SetInfo(string title, List<int> ids, List<int> nums)
    {
        textTitle.text = title ?? "";
        for (int i = 0; i < ids.Count; i++)
        {
            ItemUnit unit;
            if (i < units.Count)
            {
                unit = units[i];
            }
            else
            {
                unit = Instantiate(temptunit, itemRoot.transform);
                unit.gameObject.name = "Item" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
                units.Add(unit);
            }
            unit.gameObject.SetActive(true);
            unit.init(ids[i], i < nums.Count ? nums[i] : 0);
        }
        for (int i = ids.Count; i < units.Count; i++) units[i].gameObject.SetActive(false);
        if (itemRoot.GetComponent<GridLayoutGroup>() is { } grid)
        {
            grid.constraintCount = Columns(ids.Count);
            var area = (RectTransform)itemRoot.transform;
            float scale = FitScale(ids.Count, grid, area.rect.height);
            area.localScale = new Vector3(scale, scale, 1);
        }
    }

    /// <summary>More rows than the area holds are shown smaller, so that no cell covers the title or the button.</summary>
    internal static float FitScale(int count, GridLayoutGroup grid, float areaHeight)
    {
        int columns = Columns(count);
        int rows = (count + columns - 1) / columns;
        float needed = rows * grid.cellSize.y + Math.Max(0, rows - 1) * grid.spacing.y;
        return needed <= areaHeight || areaHeight <= 0 ? 1f : areaHeight / needed;
    }

    /// <summary>Up to three in a row; four make a square.</summary>
    internal static int Columns(int count) => count switch { <= 3 => Math.Max(1, count), 4 => 2, _ => 3 };
}
