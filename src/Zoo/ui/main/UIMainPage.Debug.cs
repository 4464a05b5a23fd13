/*
 * Wires a button that doubles the player's coins and three labels that repeat broadcast visitor
 * counts. Setup passes in its subscriptions before registering them, and BindDebugGroup adds its
 * handlers to that set.
 */
using Engine.Widgets;
using Game.MessageCenter;

// Aids for development, in a group that the template keeps hidden.
public sealed partial class UIMainPage
{
    Label txtVisistorNum => Part<Label>(MainParts.DebugPath + MainParts.Visitors);
    Label txtMaxVisistorNum => Part<Label>(MainParts.DebugPath + MainParts.MostVisitors);
    Label txtShuttleVisistorNum => Part<Label>(MainParts.DebugPath + MainParts.ShipVisitors);

    /// <summary>
    /// Sends the present balance as the amount to add, so 100 coins become 200.
    /// </summary>
    static void DoubleCoins() =>
        SetValueOfPlayerData.Send(GameMessageDefine.SetCoinOfPlayerData, deltaVal: 0, Zoo.coinBigInt, channelID: 0);

    void BindDebugGroup(Subscriptions messages)
    {
        BindClick(Part<Button>(MainParts.DebugPath + MainParts.DoubleCoins), DoubleCoins);
        Readout(txtVisistorNum, GameMessageDefine.BroadcastVisitorNum, "Curr Car: ");
        Readout(txtMaxVisistorNum, GameMessageDefine.BroadcastMaxVisitorNum, "Max Car:");
        Readout(txtShuttleVisistorNum, GameMessageDefine.BroadcastShuttleVisistorNum, "ShuttleVisistor:");

        void Readout(Label label, GameMessageDefine id, string caption)
        {
            // The handler below sets the text only, so a message does not bring the label into
            // view.
            label.Active = false;
            messages.On<BroadcastNum>(id, count => label.Text = caption + Figures.Whole(count.currNum));
        }
    }
}
