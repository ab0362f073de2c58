using System.Linq.Expressions;
using System.Reflection;

namespace Cinderdeep;

/// <summary>Ties a piece of the <see cref="Kit"/> to a screen's logic, in a way that the compiler checks.</summary>
public static class KitBindings
{
    extension(SceneObject view)
    {
        /// <summary>Hands the object, its transform or one of its components to a field of the logic.</summary>
        public SceneObject Ref<T>(out T field) where T : class
        {
            field = view as T ?? view.Transform as T ?? view.Get<T>();
            return view;
        }

        /// <summary>Makes any piece a button, or adds to what a button does.</summary>
        public SceneObject OnClick(Action? action)
        {
            (view.Find<Button>() ?? view.Blocking().Add<Button>()).Clicked += action;
            return view;
        }

        /// <summary>Shown while a flag is set, as in <c>() => cell.isMax</c>, or while it is not: <c>() => !cell.isMax</c>.</summary>
        public SceneObject ShownIf(Expression<Func<bool>> flag)
        {
            var negated = flag.Body is UnaryExpression { NodeType: ExpressionType.Not } not ? not.Operand : null;
            return Attach(view, negated ?? flag.Body, new ZenBinder { usingToSetActive = true, usingNotBool = negated is not null });
        }

        /// <summary>A control that can be used only while a flag is set.</summary>
        public SceneObject EnabledIf(Expression<Func<bool>> flag) =>
            view.Bind(flag, view.Get<Selectable>(), nameof(Selectable.Interactable));

        public SceneObject Tinted(Expression<Func<Color>> color) => view.Bind(color, view.Get<Graphic>(), nameof(Graphic.Color));

        /// <summary>Writes a member of a context into a member of any component.</summary>
        public SceneObject Bind<T>(Expression<Func<T>> member, Component target, string targetMember, string? format = null) =>
            Attach(view, member.Body, new ZenBinder { targetMono = target, targetBindgPath = targetMember, format = format });
    }

    static SceneObject Attach(SceneObject view, Expression member, ZenBinder binder)
    {
        var (context, path) = Resolve(member);
        (binder.zenContext, binder.bindingPath) = (context, path);
        context.AddBinder(view.Add(binder));
        return view;
    }

    /// <summary>Splits <c>cell.item.Name</c> into the context that the lambda captured and the path "item.Name".</summary>
    static (ZenMonoContext Context, string Path) Resolve(Expression body)
    {
        var members = new Stack<MemberInfo>();
        var node = body;
        for (; node is MemberExpression access; node = access.Expression) members.Push(access.Member);

        var owner = (node as ConstantExpression)?.Value;
        while (owner is not (null or ZenMonoContext) && members.TryPop(out var captured)) owner = (captured as FieldInfo)?.GetValue(owner);
        if (owner is not ZenMonoContext context || members.Count == 0 || members.Any(member => member is FieldInfo { IsPublic: false }))
            throw new ArgumentException($"{body} is not a path of public members from a context");
        return (context, string.Join('.', members.Select(member => member.Name)));
    }
}
