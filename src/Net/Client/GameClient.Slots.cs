namespace VxNet2;

public partial class GameClient
{
    public Action? ConnectCallback;
    public Action<ToUserNameWaitState>? GotNameWaitState;
    public Action<byte, int[]?>? EquipmentGotchaCallback;
    public Action<byte, int, short, int>? mapChangeCallback;
    public Action? ToUserLoadFailCallback;
}
