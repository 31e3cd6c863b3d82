namespace Quelbrin.Game.Shell.Messages;

/// <summary>The contents of a message box with two buttons.</summary>
public sealed record DataMessageBoxEx(
    string m_Title,
    string m_Message,
    Action m_ButtonAgreeCallBack,
    string m_ButtonAgreeText,
    Action m_ButtonCancelCallBack,
    string m_ButtonCancelText);
