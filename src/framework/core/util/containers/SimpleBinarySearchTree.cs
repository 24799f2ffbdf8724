/*
 * Keeps elements in linked nodes, with lower scores to the left and equal or higher ones to the
 * right. Insert and Find go down by the same rule, ChildToward, and Insert and Remove change links
 * through Link, which sets both the parent's side and the child's. Each walk has an iterator with
 * its own stack, which starts from the root of that moment.
 */
namespace Ostrel;

/// <summary>What a search tree orders by its score, which must not change while the tree holds it.</summary>
public interface IBinarySearchTreeElement
{
    float SortScore { get; }
}

/// <summary>An unbalanced search tree. It is walked by rising score, and equal scores in the order of insertion.</summary>
public sealed class SimpleBinarySearchTree<T> : Iteratable<T> where T : class, IBinarySearchTreeElement
{
    public delegate void DataVisitor(T data);

    /// <summary>Which link of its parent holds a node.</summary>
    public enum eNodeType
    {
        kLeft,
        kRight,
        kRoot,
    }

    public Node? HeadNode { get; private set; }

    public void Insert(T? data)
    {
        var node = new Node(data ?? throw NullRefused());
        var (parent, side) = ((Node?)null, eNodeType.kRoot);
        for (var next = HeadNode; next is not null; next = next.ChildToward(data))
            (parent, side) = (next, data.SortScore < next.SortScore ? eNodeType.kLeft : eNodeType.kRight);
        Link(parent, side, node);
    }

    public void Insert(T[]? dataArray)
    {
        foreach (var data in dataArray ?? throw NullRefused())
            Insert(data);
    }

    public Node? Find(Node? head, T? data)
    {
        if (data is null)
            return null;
        // Equals decides the match, not the score; an element with the same score but not equal
        // sends the search on to the right.
        while (head is not null && !head.Data.Equals(data))
            head = head.ChildToward(data);
        return head;
    }

    public void Remove(T? data)
    {
        if (data is null)
            return;
        if (Find(HeadNode, data) is not { } node)
        {
            Console.WriteLine("Not Find DeleteNode");
            return;
        }

        // The right branch takes the node's place, and the left one hangs below the right's
        // smallest node, which has no left child to lose. Removing 5 with 3 on its left and 8 on
        // its right, where 8 has 6 on its left, puts 8 in its place and 3 to the left of 6.
        Link(node.Parent, node.NodeType, node.RightChild ?? node.LeftChild);
        if (node.RightChild is { } right)
            Link(GetMinNode(right), eNodeType.kLeft, node.LeftChild);
    }

    public Node GetMinNode(Node head)
    {
        while (head.LeftChild is { } left)
            head = left;
        return head;
    }

    public void Accept(DataVisitor visitor)
    {
        var iterator = Iterator();
        // Null can only mean the end, because Insert refuses null elements.
        while (iterator.Next is { } data)
            visitor(data);
    }

    public Iterator<T> Iterator() => new BinarySearchTreeIterator(HeadNode);

    private static NullReferenceException NullRefused() => new("BinarySearchTree Not Support Insert Null Object");

    /// <summary>
    /// Without a parent the child becomes the root, whatever the side; a null child empties the
    /// link.
    /// </summary>
    private void Link(Node? parent, eNodeType side, Node? child)
    {
        child?.SetParent(parent, side);
        if (parent is null)
            HeadNode = child;
        else if (side == eNodeType.kLeft)
            parent.LeftChild = child;
        else
            parent.RightChild = child;
    }

    public sealed class Node(T data)
    {
        public T Data => data;

        public float SortScore => data.SortScore;

        public Node? LeftChild { get; set; }

        public Node? RightChild { get; set; }

        public Node? Parent { get; private set; }

        public eNodeType NodeType { get; private set; }

        public bool IsLeaf() => LeftChild is null && RightChild is null;

        public void SetParent(Node? parent, eNodeType nodeType) => (Parent, NodeType) = (parent, nodeType);

        /// <summary>
        /// Must agree with the side that Insert picks, or elements with equal scores could not be
        /// found again.
        /// </summary>
        internal Node? ChildToward(T other) => other.SortScore < SortScore ? LeftChild : RightChild;
    }

    private sealed class BinarySearchTreeIterator(Node? current) : Iterator<T>
    {
        /// <summary>
        /// Nodes whose left branch has been entered but which have not been returned themselves.
        /// </summary>
        private readonly SimpleStack<Node> m_Stack = new();

        public bool HasNext => current is not null || !m_Stack.IsEmpty;

        public T? Next
        {
            get
            {
                // Goes down to the smallest node left. For 5 with children 3 and 8 it stacks 5 and
                // 3, returns 3, then 5, and then turns to 8.
                for (; current is not null; current = current.LeftChild)
                    m_Stack.Push(current);
                var node = m_Stack.Pop();
                current = node?.RightChild;
                return node?.Data;
            }
        }
    }
}
