/*
 * Files each arriving feed cell into the advert arrays or EVENT, and lets certain cells trigger
 * the next step. Start asks for one cell, whose arrival makes AskTheRest request the others with
 * OnCheck as callback again. Column 5 of row 7 starts SelectAds and column 6 of row 108 runs
 * CheckEvent, and both work with whatever cells have arrived by then.
 */
namespace TankIdle.Game.Services.Feed;

/// <summary>Where each cell of the feed goes: rows 3 to 7 the house adverts, rows 9 to 108 the event rows.</summary>
public sealed partial class GDriver
{
    public const int FirstAdRow = 3;
    public const int LastAdRow = FirstAdRow + AdCount - 1;
    public const int FirstEventRow = 9;
    public const int LastEventRow = FirstEventRow + EventRows - 1;

    /// <summary>Takes one cell; the first (column 2, row 3) asks for all the others, in order.</summary>
    public void OnCheck(string url, int column, int row, string value)
    {
        if (row is >= FirstAdRow and <= LastAdRow)
        {
            int k = row - FirstAdRow;
            switch (column)
            {
                case 2:
                    APP_ID[k] = value;
                    if (row == FirstAdRow) AskTheRest(url);
                    break;
                case 3: URL_IMG_P[k] = value; break;
                case 4: URL_IMG_L[k] = value; break;
                case 5:
                    URL_STORE[k] = value;
                    if (row == LastAdRow) SelectAds();
                    break;
            }
            return;
        }
        // Row 8 is dropped here; as an event row it would give index -1.
        if (row is < FirstEventRow or > LastEventRow || column is < 2 or > 6) return;
        var line = EVENT[row - FirstEventRow];
        switch (column)
        {
            case 2: line.APP_ID_ = value; break;
            case 3: line.EVENT1 = value; break;
            case 4: line.EVENT2 = value; break;
            case 5: line.EVENT3 = value; break;
            case 6:
                line.ACTIVE = value;
                if (row == LastEventRow) CheckEvent();
                break;
        }
    }

    private void AskTheRest(string url)
    {
        if (sheets is null) return;
        // Starts at row 4, since asking for row 3 again would land back in this method.
        for (int row = FirstAdRow + 1; row <= LastAdRow; row++) sheets.GetCell(url, 2, row, OnCheck);
        for (int column = 3; column <= 5; column++)
            for (int row = FirstAdRow; row <= LastAdRow; row++) sheets.GetCell(url, column, row, OnCheck);
        // Goes row by row, so the notice of row 108 is the last of 4 + 15 + 500 = 519 requests.
        for (int row = FirstEventRow; row <= LastEventRow; row++)
            for (int column = 2; column <= 6; column++) sheets.GetCell(url, column, row, OnCheck);
    }
}
