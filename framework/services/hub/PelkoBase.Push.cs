using System.Text;

namespace Pelko.Services;

public abstract partial class PelkoBase
{
    public void ConnectNotificationRegist(string gcmId)
    {
        if (!OfflineMode)
        {
            Send(NotificationScript("regist") + MakeQuery("gcmid", gcmId));
        }
    }

    public void ConnectNotificationSend(string friendId, string text, string? key)
    {
        if (OfflineMode)
        {
            return;
        }

        if (NotifyManager.GetInstance()?.IsPushEnable() == false)
        {
            Log.Info("プッシュ通知が無効になっています。PelkoBase.SetPushNotification で有効にしてください。");
            return;
        }

        Connect(NotificationScript("send") + MakeQuery("to_friendid", friendId) + MakeQuery("key", key), Encoding.UTF8.GetBytes(text));
    }

    private string NotificationScript(string mode) => "notification.php" + MakeQuery("friendid", friendId_) + MakeQuery("mode", mode);
}
