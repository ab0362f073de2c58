namespace Vx.Graph;

/// <summary>The base of what a node carries.</summary>
public class NodeData;

/// <summary>The base of what a link carries.</summary>
public class LinkData;

public class BaseNode<TData> where TData : NodeData, new()
{
    /// <summary>Where an editor draws the node.</summary>
    public Vector2 pos;

    public TData data = new();
}

public class BaseLink<TNode, TData> where TData : LinkData, new()
{
    public required TNode from, to;
    public TData data = new();

    /// <summary>An editor's drawing state.</summary>
    public int e_maxCnt, e_idx;

    public Vector2 e_pos;
}

/// <summary>A directed graph whose links refer to their nodes.</summary>
public class Graph<TNode, TLink>
{
    public List<TNode> nodes = [];
    public List<TLink> links = [];

    /// <summary>An editor's view offset.</summary>
    public Vector2 translation;
}
