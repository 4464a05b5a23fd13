using Engine.Widgets;
using Game.MessageCenter;

// Aids for development, in a group that the template keeps hidden.
public sealed partial class UIMainPage
{
    const string DebugGroup = "SetMainShow/Debug/";

    Label txtVisistorNum => Part<Label>(DebugGroup + "Txt_VisitorNum");
    Label txtMaxVisistorNum => Part<Label>(DebugGroup + "Txt_MaxVisitorNum");
    Label txtShuttleVisistorNum => Part<Label>(DebugGroup + "Txt_ShuttleVisistorNum");

    static void DoubleCoins() =>
        SetValueOfPlayerData.Send(GameMessageDefine.SetCoinOfPlayerData, deltaVal: 0, Zoo.coinBigInt, channelID: 0);

    void BindDebugGroup(Subscriptions messages)
    {
        BindClick(Part<Button>(DebugGroup + "Btn_Extend"), DoubleCoins);
        Readout(txtVisistorNum, GameMessageDefine.BroadcastVisitorNum, "Curr Car: ");
        Readout(txtMaxVisistorNum, GameMessageDefine.BroadcastMaxVisitorNum, "Max Car:");
        Readout(txtShuttleVisistorNum, GameMessageDefine.BroadcastShuttleVisistorNum, "ShuttleVisistor:");

        void Readout(Label label, GameMessageDefine id, string caption)
        {
            label.Active = false;
            messages.On<BroadcastNum>(id, count => label.Text = caption + Figures.Whole(count.currNum));
        }
    }
}
