namespace Quelbrin.Game.Shell.Messages;

/// <summary>The contents of a message box with one button.</summary>
public sealed record DataMessageBox(string m_Title, string m_Message, Action m_ButtonAgreeCallBack, string m_ButtonAgreeText);
