namespace Starvane.Game;

/// <summary>The dated notices with which a Korean player's choice about advertising notifications is confirmed.</summary>
public static class GameStringText
{
    public const string MSG_PUSH_AGREE = "{0:0000}년 {1:00}월 {2:00}일 광고성 정보가\n수신 동의 처리되었습니다.";
    public const string MSG_PUSH_DISAGREE = "{0:0000}년 {1:00}월 {2:00}일 광고성 정보가\n수신 거부 처리되었습니다.";

    public static string PushNotice(bool agreed, DateTime day) =>
        string.Format(CultureInfo.InvariantCulture, agreed ? MSG_PUSH_AGREE : MSG_PUSH_DISAGREE, day.Year, day.Month, day.Day);
}
