namespace Client.UI;

/// <summary>A callback taking one text (a dialog's "ok" or "cancel").</summary>
public delegate void StringCallBack(string msg);
