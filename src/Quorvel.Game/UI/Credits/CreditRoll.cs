namespace Quorvel.Game;

/// <summary>Builds the credits from their table each time they are shown: headings, roles, and names two to a row.</summary>
public sealed class CreditRoll : Component
{
    internal const string Folder = "Credits/";
    internal const int RoleCell = 1;
    private const int GroupCell = 0;
    private const int NameCell = 2;

    public string fileName = "Credits";
    public Template groupPrefab = null!;
    public Template rolePrefab = null!;
    public Template roleColumnPrefab = null!;
    public Template namePrefab = null!;
    public Template nameRowPrefab = null!;

    private Transform column = null!;
    private Transform nameRow = null!;
    private bool rowHasName;

    public void Initialise()
    {
        if (Assets.Find<TextAsset>(Folder + fileName) is not { } table)
        {
            Log.Error("Tried to load invalid credits script: " + fileName);
            return;
        }

        (column, nameRow, rowHasName) = (Transform, Transform, false);
        foreach (var row in TableRow.Read(table).Skip(1))
        {
            if (row[GroupCell] != "")
                AddText(groupPrefab, Transform, row[GroupCell]);
            if (row[RoleCell] != "")
                StartRole(row[RoleCell]);
            if (row[NameCell] != "")
                AddName(NameOf(row[NameCell]));
        }
    }

    public void FinishedWatching() { }

    /// <summary>
    /// Names stand as they are written, except a name that is a text id: "The Quorvel project" is a phrase that each
    /// language says its own way. The lookup gives any other name back unchanged.
    /// </summary>
    private static string NameOf(string cell) => LocalizedText.Instance.GetLocalisedString(cell);

    protected override void OnEnable() => Initialise();

    protected override void OnDisable()
    {
        while (Transform.Children is [.., var last])
            last.Object.DestroyNow();
    }

    private static Text AddText(Template template, Transform parent, string content)
    {
        var text = template.Instantiate(parent: parent).Require<Text>();
        text.Content = content;
        return text;
    }

    private void StartRole(string roleId)
    {
        column = roleColumnPrefab.Instantiate(parent: Transform).Transform;
        AddText(rolePrefab, column, LocalizedText.Instance.GetLocalisedString(roleId));
        StartNameRow();
    }

    private void StartNameRow() => (nameRow, rowHasName) = (nameRowPrefab.Instantiate(parent: column).Transform, false);

    private void AddName(string name)
    {
        var text = AddText(namePrefab, nameRow, name);
        if (rowHasName)
        {
            text.Alignment = TextAlignment.MiddleRight;
            StartNameRow();
        }
        else
            rowHasName = true;
    }
}
